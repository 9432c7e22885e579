using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>The privacy-policy popup with its accept and read buttons.</summary>
internal sealed class PrivacyPolicyPopup : Component, IPrivacyPolicyPopup, IBackKeyClosableView
{
    public Button? AcceptButton { get; set; }

    public Button? ReadButton { get; set; }

    public bool IsOpen => GameObject.ActiveInHierarchy;

    // A question without a cross: the press is taken and the popup waits for its answer.
    public void CloseByBackKey()
    {
    }

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetAcceptAction(Action action) => AcceptButton!.OnClick.AddListener(action);

    public void SetReadAction(Action action) => ReadButton!.OnClick.AddListener(action);

    protected override void Awake()
    {
        if (AcceptButton == null || ReadButton == null)
        {
            throw new ArgumentNullException(AcceptButton == null ? nameof(AcceptButton) : nameof(ReadButton), "The privacy popup '" + Name + "' lacks a button");
        }
    }
}
