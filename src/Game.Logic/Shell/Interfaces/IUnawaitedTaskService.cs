namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Lets tasks run without an awaiter; a failure is written to the error log as soon as it happens.</summary>
public interface IUnawaitedTaskService
{
    void Run(Task task);
}
