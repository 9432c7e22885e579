/*
 * Tests the list of binding records that a DiContainerConfig collects: its order, its flags,
 * overriding by type, and the configs that installers hand out. Binding calls chain and append in
 * call order, while OverrideSelfBind also removes records. The tests inspect the records and
 * resolve nothing from a container.
 */
using MZ.Contexts;
using MZ.Di;
using MZ.Entities;
using MZ.Installers;

namespace MZ.Framework.Tests.Di;

public sealed class DiContainerConfigTests
{
    private interface IView
    {
    }

    [Fact]
    public void Records_keep_their_order_and_flags()
    {
        var config = new DiContainerConfig()
            .SelfBind<string>()
            .SelfBind(typeof(int), lazy: true, singleInstance: false)
            .ViewBind<IView>();

        // Without arguments SelfBind gives an eager, single-instance record; ViewBind differs from
        // it only in the scene flag.
        Assert.Collection(
            config.Bindings,
            binding => Assert.Equal((typeof(string), false, false, true), (binding.Type, binding.Lazy, binding.IsSceneObject, binding.SingleInstance)),
            binding => Assert.Equal((typeof(int), true, false, false), (binding.Type, binding.Lazy, binding.IsSceneObject, binding.SingleInstance)),
            binding => Assert.Equal((typeof(IView), false, true, true), (binding.Type, binding.Lazy, binding.IsSceneObject, binding.SingleInstance)));
    }

    [Fact]
    public void OverrideSelfBind_removes_every_record_of_the_old_type_and_appends_one_at_the_end()
    {
        var config = new DiContainerConfig().SelfBind<string>().SelfBind<int>().SelfBind<string>(lazy: true);

        // The first type argument is the new type and the second the old one, so string, int,
        // string becomes int, long.
        config.OverrideSelfBind<long, string>(lazy: true);

        Assert.Equal(new[] { typeof(int), typeof(long) }, config.Bindings.Select(binding => binding.Type));
        Assert.True(config.Bindings[1].Lazy);
    }

    [Fact]
    public void OverrideSelfBind_of_an_absent_type_fails_and_leaves_the_list_alone()
    {
        var config = new DiContainerConfig().SelfBind<int>();

        // The failed override leaves the list as it was, so the int record is still there
        // afterwards.
        var error = Assert.Throws<InvalidOperationException>(() => config.OverrideSelfBind<long, string>());

        Assert.Equal("Can't override binding for String", error.Message);
        Assert.Equal(new[] { typeof(int) }, config.Bindings.Select(binding => binding.Type));
    }

    [Fact]
    public void Installer_configs_are_fresh_lists_so_composing_twice_binds_the_same_records()
    {
        // Config gives a new list on each read, so the records that Bind adds to first do not pile
        // up in second.
        var first = MzEntitiesInstaller.Config;
        EntityRegistrator.Bind(first, new[] { typeof(DiContainerConfigTests).Assembly });
        var second = MzEntitiesInstaller.Config;
        EntityRegistrator.Bind(second, new[] { typeof(DiContainerConfigTests).Assembly });

        Assert.NotSame(first, second);
        Assert.Equal(first.Bindings.Select(binding => binding.Type), second.Bindings.Select(binding => binding.Type));
        Assert.Equal(first.Bindings.Count, first.Bindings.Select(binding => binding.Type).Distinct().Count());
        // Positions 0 and 10 are fixed here, so a binding inserted ahead of them in the installer
        // breaks these checks.
        Assert.Equal(typeof(LoadContextsStream), first.Bindings[0].Type);
        Assert.Equal(typeof(SettingsRepository), first.Bindings[10].Type);
        Assert.NotSame(MzCoreInstaller.Config, MzCoreInstaller.Config);
    }
}
