using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>An ingredient for the dish; the layout gives its character as a one-character text.</summary>
internal sealed class PetriDishIngredient : Component, IPetriDishIngredient
{
    public string Character { get; set; } = string.Empty;

    public char Char => Character.Length > 0 ? Character[0] : '\0';
}
