/*
 * Keeps the wrong decision text in step with the selected candidate. The constructor subscribes to
 * the selection, and each value that names a known suspect rebuilds the text from a localized
 * template; disposal ends the subscription.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Prepares the wrong decision's text for each candidate, with the suspect's own name even while it is
/// locked. The name is put in as plain text.</summary>
internal sealed class WrongDecisionTextPresenter : IDisposable
{
    public const string WrongKey = "murderer.wrong";
    public const string WrongFemaleKey = "murderer.wrong.fem";
    public const string NamePlaceholder = "%name%";

    private readonly IDisposable? _subscription;

    public WrongDecisionTextPresenter(ISelectedMurdererContainer selectedMurdererContainer,
        ISuspectRepository suspectRepository, ILocalizationManager localizationManager, IWrongDecisionText? text = null)
    {
        // Without a text to write to there is no subscription, which is why the field is nullable
        // and disposal checks it.
        if (text == null)
        {
            return;
        }

        _subscription = selectedMurdererContainer.SelectedMurderer.Subscribe(candidate =>
        {
            var suspect = suspectRepository.TryGet(candidate);
            // A selection that names no suspect leaves the previous text in place.
            if (suspect == null)
            {
                return;
            }

            var template = localizationManager.Get(suspect.Female ? WrongFemaleKey : WrongKey);
            // The name's key is the suspect's id plus ".name", and every occurrence of the
            // placeholder in the template is replaced.
            text.SetText(template.Replace(NamePlaceholder, localizationManager.Get(suspect.Id + ".name"), StringComparison.Ordinal));
        });
    }

    public void Dispose() => _subscription?.Dispose();
}
