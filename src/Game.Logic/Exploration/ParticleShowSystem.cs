/*
 * Chooses and shows the particle effect for a find. Each clue from the find stream is mapped by
 * TypeOf and passed to the presenter if the shared container is marked available. ShowEmptyClick
 * goes straight to the presenter without that check.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ParticleShowSystem : IParticleShowSystem, IDisposable
{
    private readonly IParticlePresenter _particlePresenter;
    private readonly IParticleContainer _particleContainer;
    private readonly IDisposable _subscriptions;

    public ParticleShowSystem(
        IParticlePresenter particlePresenter,
        IParticleContainer particleContainer,
        IFindClueStream findClueStream,
        IOpenedScreenContainer openedScreenContainer)
    {
        _particlePresenter = particlePresenter;
        _particleContainer = particleContainer;
        // The current screen is a reactive property, so subscribing runs the callback at once and
        // the flag starts out false.
        _subscriptions = Disposable.Combine(
            findClueStream.Stream.Subscribe(Show),

            // A tap that moved the screen has spent its point: a later find without a tap (a riddle, a reaction)
            // must not burst where the player tapped on another picture.
            openedScreenContainer.CurrentScreen.Subscribe(_ => _particleContainer.Available = false));
    }

    public void ShowEmptyClick() => _particlePresenter.Show(ParticleType.EmptyClick);

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// The first matching flag wins: a record marked as both clue and item gives FindClue. With no
    /// flag set, only a needed item id gives an effect.
    /// </summary>
    internal static ParticleType TypeOf(IClueEntity clue)
    {
        if (clue.IsClue)
        {
            return ParticleType.FindClue;
        }

        if (clue.IsItem)
        {
            return ParticleType.FindItem;
        }

        if (clue.IsPhoto)
        {
            return ParticleType.FindPhoto;
        }

        return string.IsNullOrEmpty(clue.NeededSelectedItemId) ? ParticleType.None : ParticleType.UseItem;
    }

    private void Show(IClueEntity clue)
    {
        // The flag is read but not cleared here, so several finds on one screen can each show an
        // effect.
        if (!_particleContainer.Available || TypeOf(clue) is not (var type and not ParticleType.None))
        {
            return;
        }

        _particlePresenter.Show(type);
    }
}
