namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>An ingredient that can be dropped on a dish; it adds its character to the dish's mixture.</summary>
public interface IPetriDishIngredient
{
    char Char { get; }
}
