namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A marker: the code is judged as soon as it has its full length.</summary>
public interface IAutoCheckPasswordView
{
}
