using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views;
using MZ.Di;
using MZ.Entities;

namespace MZ.Corvane.Composition.Project;

/// <summary>
/// The assemblies that take part in entity registration, named here instead of found by their names: every assembly
/// of the maker's prefixes "RY" and "MZ" (this game has only "MZ" ones), the framework's and the game's layers.
/// </summary>
public static class EntityAssemblyList
{
    public static EntityAssemblies Create() => new([
        typeof(IEntity).Assembly,
        typeof(DiContainerExtension).Assembly,
        typeof(SceneConstants).Assembly,
        typeof(IResourceRepository).Assembly,
        typeof(ISafeAreaView).Assembly,
        typeof(GameViewComponents).Assembly,
        typeof(EntityAssemblyList).Assembly,
    ]);
}
