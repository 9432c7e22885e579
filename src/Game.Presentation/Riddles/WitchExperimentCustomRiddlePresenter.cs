using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The ingredient experiment: the reagents held in the story are offered on the bench; one is selected and added to
/// the dish, which then shows the result its contents make. The dish only grows and is emptied when the window
/// closes. A right result solves the riddle as it is chosen, so closing the window during its show cannot lose it;
/// pink and yellow as the first two ingredients also find the ricinine clue.
/// </summary>
internal sealed class WitchExperimentCustomRiddlePresenter : ICustomRiddlePresenter
{
    private readonly IClueService _clueService;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IClueLocalizationService _clueLocalizationService;
    private readonly IFindClueSystem _findClueSystem;
    private readonly ISoundPresenter _soundPresenter;
    private readonly ITapticSystem _tapticSystem;
    private IRiddleEntity? _riddle;
    private IRiddleObject? _layout;
    private IReadOnlyList<PetryResult> _results = [];
    private IWitchExperimentIngredientView? _selectedIngredient;
    private List<string>? _addedIngredients;
    private IWitchExperimentPetryView? _lastPetryView;
    private IDisposable? _completedDisposable;

    public WitchExperimentCustomRiddlePresenter(
        IClueService clueService,
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        IClueLocalizationService clueLocalizationService,
        IFindClueSystem findClueSystem,
        ISoundPresenter soundPresenter,
        ITapticSystem tapticSystem)
    {
        _clueService = clueService;
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _completedRiddleStream = completedRiddleStream;
        _clueLocalizationService = clueLocalizationService;
        _findClueSystem = findClueSystem;
        _soundPresenter = soundPresenter;
        _tapticSystem = tapticSystem;
    }

    public IReadOnlySet<string> RiddleIds => CollectionRiddleIds.Experiments;

    /// <summary>The ingredients in the dish, in the order added; empty while no riddle is shown.</summary>
    public IReadOnlyList<string> Dish => _addedIngredients ?? [];

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        _riddle = riddleEntity;
        _layout = riddleObject;
        _addedIngredients = [];
        foreach (var ingredient in riddleObject.GetViews<IWitchExperimentIngredientView>(includeInactive: true))
        {
            var available = _clueService.IsFound(ingredient.ClueId, StorySelectorType.CurrentStory);
            ingredient.SetSelected(false);
            ingredient.SetActive(available);
            if (available)
            {
                ingredient.SetOnClick(Select);
                ingredient.SetName(_clueLocalizationService.GetClueName(ingredient.ClueId));
            }
        }

        _results = riddleObject.GetViews<IWitchExperimentPetryView>(includeInactive: true).Select(static view => new PetryResult(view)).ToArray();
        riddleObject.GetViews<IWitchExperimentPetryButton>(includeInactive: false).FirstOrDefault()?.SetOnClick(Add);
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.ShowSolved());
        CompletedMarkers.Draw(riddleObject, _completedRiddleService.IsCompleted(riddleEntity), includeInactive: true);
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            ShowSolved();
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _riddle = null;
        _layout = null;
        _results = [];
        _selectedIngredient = null;
        _addedIngredients = null;
        _lastPetryView = null;
    }

    private void Select(IWitchExperimentIngredientView ingredient)
    {
        if (_riddle == null)
        {
            return;
        }

        _selectedIngredient?.SetSelected(false);
        ingredient.SetSelected(true);
        _selectedIngredient = ingredient;
        _tapticSystem.Tap(1);
    }

    private void Add()
    {
        // A solved dish keeps its right result: nothing more goes in.
        if (_riddle is not { } riddle || _addedIngredients is not { } dish || _completedRiddleService.IsCompleted(riddle)
            || _selectedIngredient is not { } selected || dish.Contains(selected.ClueId, StringComparer.Ordinal))
        {
            return;
        }

        dish.Add(selected.ClueId);
        _soundPresenter.Play(SoundType.Bubbles);
        if (dish is [var first, var second] && IsPinkAndYellow(first, second))
        {
            _findClueSystem.InitFindClue(CollectionRiddleIds.RicinineClue);
        }

        Show(ExperimentDish.Choose(_results, dish)?.View, notFirst: dish.Count > 1);
        if (_lastPetryView is { IsRight: true } && ReferenceEquals(_riddle, riddle))
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }

    private void Show(IWitchExperimentPetryView? result, bool notFirst)
    {
        if (!ReferenceEquals(result, _lastPetryView))
        {
            _lastPetryView?.SetActive(false, notFirst: false);
        }

        result?.SetActive(true, notFirst);
        _lastPetryView = result;
    }

    // A skip solves the riddle while it is shown: the dish turns to its right result and the solved look shows.
    private void ShowSolved()
    {
        if (_layout is { } layout)
        {
            CompletedMarkers.Draw(layout, isCompleted: true, includeInactive: true);
        }

        if (_lastPetryView is not { IsRight: true } && _results.FirstOrDefault(static result => result.View.IsRight)?.View is { } right)
        {
            Show(right, notFirst: (_addedIngredients?.Count ?? 0) > 0);
        }
    }

    private static bool IsPinkAndYellow(string first, string second) =>
        (first == CollectionRiddleIds.PinkClue && second == CollectionRiddleIds.YellowClue)
        || (first == CollectionRiddleIds.YellowClue && second == CollectionRiddleIds.PinkClue);
}
