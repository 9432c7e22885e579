/*
 * Tests that EntityRegistrator finds bindable types in assemblies and appends them in groups, and
 * that a model factory converts records both ways and rejects foreign ones.
 */
using MZ.Di;
using MZ.Entities;
using MZ.Framework.Tests.Contexts;
using MZ.Triggers;

namespace MZ.Framework.Tests.Entities;

public sealed class EntityRegistratorTests
{
    [Fact]
    public void Repositories_come_first_then_context_factories_then_model_factories_all_eager()
    {
        var config = new DiContainerConfig();

        EntityRegistrator.Bind(config, new[] { typeof(IEntity).Assembly, typeof(TestNote).Assembly });

        var types = config.Bindings.Select(binding => binding.Type).ToList();
        // Sets are compared because the order inside a group is left open. The group's place is
        // what counts: 0 to 3 repositories, 4 and 5 context factories, 6 the model factory.
        Assert.Equal(
            new[] { typeof(EntityRepository<ITriggerEntity>), typeof(EntityRepository<ITestNoteEntity>), typeof(EntityRepository<ITestOptions>), typeof(EntityRepository<ITestRenamedEntity>) }.ToHashSet(),
            types.Take(4).ToHashSet());
        Assert.Equal(new[] { typeof(NotesContextFactory), typeof(ScratchContextFactory) }.ToHashSet(), types.Skip(4).Take(2).ToHashSet());
        Assert.Equal(typeof(NotesModelFactory), types[6]);
        Assert.Equal(7, types.Count);
        Assert.All(config.Bindings, binding => Assert.False(binding.Lazy || binding.IsSceneObject));
    }

    [Fact]
    public void Model_factories_check_the_record_type()
    {
        var factory = new NotesModelFactory();

        // The initializer adds x to the list the record already has; the model and the new record
        // then each get a copy.
        var model = (NotesContext)factory.CreateModel(new NotesSave { Names = { "x" } });

        Assert.Equal(new[] { "x" }, ((NotesSave)factory.CreateSave(model)).Names);
        Assert.Equal(
            "Unable to cast ForeignSave to NotesSave",
            Assert.Throws<InvalidCastException>(() => factory.CreateModel(new ForeignSave())).Message);
        Assert.True(factory.CheckAvailableSave(new NotesSave()));
        Assert.Equal(typeof(NotesContext), factory.GetModelType);
    }
}
