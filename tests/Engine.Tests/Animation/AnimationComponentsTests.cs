/*
 * Checks that the animation components register under their layout names and that the registry
 * builds them on request.
 */
using Pellorium.Engine.Animation;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Layouts;

namespace Pellorium.Engine.Tests.Animation;

public sealed class AnimationComponentsTests
{
    [Theory]
    [InlineData("Animator", typeof(Animator))]
    [InlineData("ParticleEmitter", typeof(ParticleEmitter))]
    [InlineData("AudioSource", typeof(AudioSource))]
    public void Layout_names_build_fresh_components(string name, Type type)
    {
        var registry = new ComponentRegistry();
        AnimationComponents.Register(registry);

        Assert.True(registry.TryCreate(name, out var first));
        Assert.True(registry.TryCreate(name, out var second));
        Assert.IsType(type, first);
        // A registry that handed out one shared instance would make separate objects share their
        // state.
        Assert.NotSame(first, second);
    }
}
