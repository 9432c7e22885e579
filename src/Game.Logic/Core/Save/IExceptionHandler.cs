namespace MZ.Corvane.Logic.Core.Save;

/// <summary>Where caught content, load and start-up errors go: logged as errors, and play continues.</summary>
public interface IExceptionHandler
{
    void Handle(Exception exception);
}
