/*
 * Resolves classes from bindings installed when the world is set up, and reads the constructor
 * arguments back through Stock. Order is made anew at each request, while both orders share the
 * single Armoury.
 */
namespace Quendrel.Engine.Tests.Composition;

public sealed class BindingsTests : IDisposable
{
    private readonly TestWorld _test = new(setup => setup with
    {
        Install = bindings =>
        {
            bindings.Single<Armoury>();
            bindings.Transient<Order>();
            bindings.Instance("rifle");
            bindings.NamedInstance("Spare", "knife");
        },
    });

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_bound_class_is_made_with_its_named_and_optional_parameters_once_or_at_each_request()
    {
        var (first, second) = (_test.World.Container.Resolve<Order>(), _test.World.Container.Resolve<Order>());

        Assert.NotSame(first, second);
        Assert.Same(first.Armoury, second.Armoury);
        // Plain string takes the unnamed instance, the Spare parameter the named one, and
        // Quartermaster, which has no binding, falls back to its default null.
        Assert.Equal("rifle, knife, none", first.Armoury.Stock);
    }

    private sealed class Armoury(string issued, [Named("Spare")] string spare, Quartermaster? quartermaster = null)
    {
        public string Stock => $"{issued}, {spare}, {(quartermaster is null ? "none" : "one")}";
    }

    private sealed class Order(Armoury armoury)
    {
        public Armoury Armoury => armoury;
    }

    private sealed class Quartermaster;
}
