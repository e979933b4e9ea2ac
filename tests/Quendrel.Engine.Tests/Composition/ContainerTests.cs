/*
 * Creates classes that have no binding and counts the methods compiled meanwhile on the calling
 * thread. The first round warms up both the generic and the Type overload; the next two are
 * measured.
 */
using System.Runtime;

namespace Quendrel.Engine.Tests.Composition;

public sealed class ContainerTests : IDisposable
{
    private readonly TestWorld _test = new(setup => setup with { Install = bindings => bindings.Instance("rifle") });

    public void Dispose() => _test.Dispose();

    // Components are made this way all through a fight, and code compiled on the game's thread stalls the frame that needs it.
    [Fact]
    public void Making_an_unbound_class_again_compiles_nothing_on_the_calling_thread()
    {
        var container = _test.World.Container;
        container.Create<Shot>();
        container.Create(typeof(Casing));

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        container.Create<Shot>();
        container.Create(typeof(Casing));
        var shot = container.Create<Shot>();
        var casing = (Casing)container.Create(typeof(Casing));

        // The count is read before the Gun getters run for the first time, as compiling those
        // would add to it. Background recompilation by the runtime is left out by currentThread.
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(("rifle", "rifle"), (shot.Gun, casing.Gun));
    }

    private sealed class Shot(string gun)
    {
        public string Gun => gun;
    }

    private sealed class Casing(string gun, Shot? shot = null)
    {
        public string Gun => shot?.Gun ?? gun;
    }
}
