/*
 * Ties each component class to the name it is looked up by in the registry; the names come from
 * nameof, so renaming a class also changes its registered name.
 */
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Registers the drag riddles' components under their class names.</summary>
internal static class DragRiddleViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<DragPuzzleCell>(nameof(DragPuzzleCell));
        // The constructor takes a TweenManager, hence RegisterInjected; LockPlugView needs it too,
        // for its FrameClock.
        registry.RegisterInjected<DragPuzzleElement>(nameof(DragPuzzleElement));
        registry.Register<DraggableView>(nameof(DraggableView));
        registry.Register<DroppableView>(nameof(DroppableView));
        registry.Register<CompleteRiddleButton>(nameof(CompleteRiddleButton));
        registry.RegisterInjected<LockPlugView>(nameof(LockPlugView));
        registry.Register<SpringView>(nameof(SpringView));
        registry.Register<PetriDishIngredient>(nameof(PetriDishIngredient));
    }
}
