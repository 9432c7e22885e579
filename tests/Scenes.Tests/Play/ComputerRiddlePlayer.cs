using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// The in-game computers and Jess's phone (after its keypad code), played as a curious person does: every login typed with the password
/// the case has taught (the one the field opens for), every phrase the case has taught typed in the search box,
/// every lit result and every screen button pressed once, until nothing new opens. The game never records these
/// as solved: what they give is clues.
/// </summary>
internal sealed class ComputerRiddlePlayer : IRiddlePlayer
{
    private const int Rounds = 80;
    private const int IdlePresses = 10;

    public bool Plays(IRiddleEntity riddle) =>
        RiddleIds.Computers.Contains(riddle.Id);

    public bool NeverCompletes(IRiddleEntity riddle) => true;

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        // Jess's phone opens with a keypad code first.
        if (layout.GetComponentInChildren<PasswordButton>() != null && !run.IsSolved(riddle.Id))
        {
            new CodeRiddlePlayer().Play(run, layout, riddle);
            run.Frames(DeviceInput.FeedbackFrames);
        }

        var pressed = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var searched = new HashSet<string>(StringComparer.Ordinal);
        var lastPressed = new Dictionary<AlexComputerOpenScreenButton, int>(ReferenceEqualityComparer.Instance);
        var seen = new HashSet<Presentation.Riddles.Interfaces.AlexComputerScreenType>();
        var idle = 0;
        var known = Held(run);
        for (var round = 0; round < Rounds; round++)
        {
            // Something new found may light a result or open a way on a screen already seen: look again.
            if (Held(run) != known)
            {
                known = Held(run);
                pressed.Clear();
                lastPressed.Clear();
                idle = 0;
            }

            var acted = false;
            foreach (var login in layout.GetComponentsInChildren<AlexComputerInputField>().Where(f => Live(f.GameObject) && pressed.Add(f)))
            {
                DeviceInput.Retype(run, login.GameObject, login.RightPassword);
                acted = true;
            }

            foreach (var search in layout.GetComponentsInChildren<AlexComputerSearchInputField>().Where(f => Live(f.GameObject)))
            {
                foreach (var phrase in AlexComputerIds.SearchClues.Keys.Where(p => searched.Add(p)))
                {
                    DeviceInput.Retype(run, search.GameObject, phrase);
                    acted = true;
                }
            }

            foreach (var result in layout.GetComponentsInChildren<AlexComputerSearchResultButton>()
                .Where(r => Live(r.GameObject) && r.Button is { Interactable: true } && pressed.Add(r)))
            {
                DeviceInput.Press(run, result.GameObject);
                acted = true;
            }

            // An unpressed button first; on a screen whose buttons were all pressed, the one pressed longest ago
            // (a way back) until a while passes with nothing new.
            var buttons = layout.GetComponentsInChildren<AlexComputerOpenScreenButton>().Where(b => Live(b.GameObject)).ToList();
            var button = buttons.FirstOrDefault(b => !lastPressed.ContainsKey(b))
                ?? (idle < IdlePresses ? buttons.OrderBy(b => lastPressed[b]).FirstOrDefault() : null);
            if (button != null)
            {
                lastPressed[button] = round;
                DeviceInput.Press(run, button.GameObject);
                var screen = layout.GetComponentsInChildren<AlexComputerScreen>().FirstOrDefault(sc => Live(sc.GameObject));
                idle = screen != null && seen.Add(screen.ScreenType) ? 0 : idle + 1;
                acted = true;
            }

            if (!acted)
            {
                return;
            }
        }
    }

    private static int Held(SceneRun run) => run.Resolve<Data.Player.IPlayerData>().Clues.Count;

    private static bool Live(GameObject gameObject) => gameObject.ActiveInHierarchy && !gameObject.IsDestroyed;
}
