namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The rungs of the back-key ladder, in the order one press tries them. Leave gaps: a feature that
/// belongs between two rungs takes a rank between them.</summary>
public static class BackKeyRanks
{
    /// <summary>A phone build's story scene: the back key saves and leaves the app, whatever is open.</summary>
    public const int PhoneExit = 0;

    /// <summary>An open popup closes (as its close cross would).</summary>
    public const int Popup = 100;

    /// <summary>A hint shown in the reaction panel closes.</summary>
    public const int HintPanel = 115;

    /// <summary>An open character reaction closes whole, as its close button would.</summary>
    public const int Reaction = 120;

    /// <summary>The used-hints panel closes.</summary>
    public const int HintList = 140;

    /// <summary>A full-screen window over play, such as the shop, closes.</summary>
    public const int Window = 150;

    /// <summary>An open riddle closes.</summary>
    public const int Riddle = 200;

    /// <summary>A story scene's screens, clues or suspects return to its main menu.</summary>
    public const int MainMenu = 300;

    /// <summary>A story scene's main menu leaves the case for the launcher.</summary>
    public const int LeaveCase = 400;

    /// <summary>The launcher (the last rung): save and quit.</summary>
    public const int Quit = 1000;
}
