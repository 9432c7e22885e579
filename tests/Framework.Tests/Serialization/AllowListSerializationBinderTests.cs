/*
 * Checks that the JSON type binder resolves just the types it was built with. A listed type is
 * written as a short assembly name plus its full type name, and reading that pair back gives the
 * same type.
 */
using MZ.Framework.Tests.Contexts;
using MZ.Serialization;
using Newtonsoft.Json;

namespace MZ.Framework.Tests.Serialization;

public sealed class AllowListSerializationBinderTests
{
    private readonly AllowListSerializationBinder _binder = new(new[] { typeof(NotesSave) });

    [Fact]
    public void Listed_types_round_trip_through_their_written_name()
    {
        _binder.BindToName(typeof(NotesSave), out var assembly, out var name);

        Assert.Equal(("MZ.Framework.Tests", "MZ.Framework.Tests.Contexts.NotesSave"), (assembly, name));
        Assert.Equal(typeof(NotesSave), _binder.BindToType(assembly, name!));
    }

    /// <summary>
    /// Assembly and type name must both match: an unlisted name in the right assembly is refused,
    /// and so is the listed type under another assembly or none.
    /// </summary>
    [Theory]
    [InlineData("MZ.Framework.Tests", "MZ.Framework.Tests.Contexts.ForeignSave")]
    [InlineData("System.Diagnostics.Process", "System.Diagnostics.Process")]
    [InlineData("OtherAssembly", "MZ.Framework.Tests.Contexts.NotesSave")]
    [InlineData(null, "MZ.Framework.Tests.Contexts.NotesSave")]
    public void Every_other_name_is_refused(string? assembly, string name)
    {
        var error = Assert.Throws<JsonSerializationException>(() => _binder.BindToType(assembly, name));

        Assert.Contains(name, error.Message);
    }
}
