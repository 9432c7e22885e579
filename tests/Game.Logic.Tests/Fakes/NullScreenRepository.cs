/*
 * Answers null to each lookup, for tests whose subject needs a screen repository but no screen
 * from it.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Tests.Fakes;

internal sealed class NullScreenRepository : IScreenRepository
{
    public IScreenEntity? GetScreen(string id) => null;

    public IScreenEntity? GetScreenOrDefault(string id) => null;

    public IScreenEntity? GetStartScreen() => null;
}
