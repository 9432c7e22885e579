namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>One background scene load.</summary>
public interface ISceneLoading
{
    /// <summary>0 to 1; it stops at 0.9 while the activation is held.</summary>
    float Progress { get; }

    /// <summary>True once the scene is active, or once the load failed.</summary>
    bool IsDone { get; }

    /// <summary>Lets the loaded scene replace the active one.</summary>
    void AllowActivation();
}
