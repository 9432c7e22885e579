using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The ingredient dish, which no riddle of the cases uses, over free drag views built in the first story's
/// canvas and worked through the real pointer: ingredients dragged onto the dish spell the answer.</summary>
public sealed class IngredientDishSceneTests : IDisposable
{
    private readonly SceneRun _run = new();
    private readonly GameObject _table = new("Table");

    public IngredientDishSceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("ab", true)]
    [InlineData("ba", false)]
    public void Ingredients_dragged_onto_the_dish_spell_the_answer(string order, bool solved)
    {
        var dish = Build("Dish", new Vector2(300f, 0f), new Vector2(300f, 300f));
        dish.AddComponent<DroppableView>();
        var a = Ingredient("a", new Vector2(-400f, 100f));
        var b = Ingredient("b", new Vector2(-400f, -200f));
        var riddle = new RiddleEntity { Id = "riddle.dish", Prefab = "Dish", Password = "ab" };
        var presenter = new PetriDishPresenter(
            _run.Resolve<ICompletedRiddleService>(), _run.Resolve<ICompleteRiddleSystem>(), _run.Resolve<IRightPasswordRiddleProvider>());
        presenter.Present(riddle, new RiddleObject(_table));
        _run.Frames(1);

        // Dropped beside the dish first, which adds nothing; the canvas group lets each dragged one show the dish.
        _run.Drag(_run.Centre(a), _run.Centre(dish) + new Vector2(-300f, 0f), frames: 10);
        // Each on its own part of the dish: one lying there would take the next drop.
        var side = -80f;
        foreach (var name in order)
        {
            var ingredient = name == 'a' ? a : b;
            var spot = _run.Centre(dish) + new Vector2(side, 0f);
            _run.Drag(_run.Centre(ingredient), spot, frames: 10);
            Assert.True(Vector2.Distance(_run.Centre(ingredient), spot) < 1f, "the ingredient follows the pointer");
            side = -side;
        }

        Assert.Equal(order, presenter.CurrentPassword);
        Assert.Equal(solved, _run.IsSolved(riddle.Id));
    }

    private GameObject Ingredient(string character, Vector2 position)
    {
        var ingredient = Build("Ingredient_" + character, position, new Vector2(120f, 120f));
        ingredient.AddComponent<CanvasGroup>();
        ingredient.AddComponent<DraggableView>();
        ingredient.AddComponent<PetriDishIngredient>().Character = character;
        return ingredient;
    }

    private GameObject Build(string name, Vector2 position, Vector2 size)
    {
        if (_table.Parent == null)
        {
            _table.RectTransform.SetAnchors(Vector2.Zero, Vector2.One);
            _table.RectTransform.Stretch();
            _table.SetParent(_run.Find("Canvas"));
        }

        var part = new GameObject(name);
        part.AddComponent<Image>();
        part.RectTransform.SizeDelta = size;
        part.RectTransform.AnchoredPosition = position;
        part.SetParent(_table);
        return part;
    }
}
