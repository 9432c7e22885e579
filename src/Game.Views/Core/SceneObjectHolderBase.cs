using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Core;

/// <summary>A view that is shown and hidden as its own scene object.</summary>
public abstract class SceneObjectHolderBase : Component, ISceneObjectHolder
{
    public GameObject SceneObject => GameObject;

    public void SetActive(bool status) => GameObject.SetActive(status);
}
