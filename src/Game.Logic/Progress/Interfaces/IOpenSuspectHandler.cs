/*
 * Lets a class react to an opened suspect, received as its entity.
 */
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Progress.Interfaces;

public interface IOpenSuspectHandler
{
    void HandleOpenSuspect(ISuspectEntity suspectEntity);
}
