/*
 * Tests how an entity interface's name and attributes give its table file name, and which types
 * the kind search picks from assemblies.
 */
using MZ.Entities;
using MZ.Triggers;

namespace MZ.Framework.Tests.Entities;

public sealed class EntityFileNameRuleTests
{
    [Theory]
    [InlineData("IFooEntity", false, null, "Foos")]
    [InlineData("IFooBar", false, null, "FooBars")]
    [InlineData("IFooEntity", true, null, "Foo")]
    [InlineData("IFooBar", true, null, "FooBar")]
    [InlineData("IFooEntity", false, "x", "x")]
    [InlineData("IFooEntity", false, "", "Foos")]
    [InlineData("IEntityFoo", false, null, "Ents")]
    [InlineData("ICorvaneStoryEntity", false, null, "CorvaneStorys")]
    [InlineData("IOpenAiSettings", false, null, "OpenAiSettingss")]
    [InlineData("ITriggerEntity", false, null, "Triggers")]
    public void File_names_follow_the_interface_name(string name, bool single, string? custom, string expected)
    {
        Assert.Equal(expected, EntityFileNameRule.GetFileName(name, single, custom));
    }

    /// <summary>
    /// ITestOptions gets no added s, and ITestRenamedEntity takes a custom name unrelated to its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(typeof(ITestNoteEntity), "TestNotes")]
    [InlineData(typeof(ITestOptions), "TestOptions")]
    [InlineData(typeof(ITestRenamedEntity), "renamed_table")]
    public void The_attributes_on_an_interface_decide_with_the_name(Type kind, string expected)
    {
        Assert.Equal(expected, EntityFileNameRule.GetFileName(kind));
    }

    [Fact]
    public void The_kind_search_takes_entity_interfaces_only()
    {
        var kinds = EntityKindProvider.FromAssemblies(new[] { typeof(IEntity).Assembly, typeof(TestNote).Assembly });

        // The framework's own trigger records are a kind of their own.
        Assert.Equal(new[] { typeof(ITriggerEntity), typeof(ITestNoteEntity), typeof(ITestOptions), typeof(ITestRenamedEntity) }, kinds.EntityKinds);
        // Four kinds but three classes: the two lists need not match in length.
        Assert.Equal(new[] { typeof(TriggerEntity), typeof(TestNote), typeof(TestOptions) }, kinds.EntityClasses);
    }
}
