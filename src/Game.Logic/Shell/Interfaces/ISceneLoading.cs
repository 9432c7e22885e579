namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>One background scene load.</summary>
public interface ISceneLoading
{
    /// <summary>Completes once the scene is loaded and waits for <see cref="AllowActivation"/>, or once the load
    /// failed; never faults.</summary>
    Task Ready { get; }

    /// <summary>Completes once the scene is active, or once the load failed; never faults.</summary>
    Task Ended { get; }

    /// <summary>True once the scene is active, or once the load failed.</summary>
    bool IsDone { get; }

    /// <summary>True once the load has ended without the scene becoming active (a broken scene file, say).</summary>
    bool Failed { get; }

    /// <summary>Lets the loaded scene replace the active one.</summary>
    void AllowActivation();
}
