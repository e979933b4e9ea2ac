using Autofac;
using Autofac.Builder;

namespace Quendrel.Engine.Composition;

/// <summary>The bindings of a container that is being filled. A binding with no contract is found by its class.</summary>
public sealed class Bindings
{
    private readonly ContainerBuilder _builder;

    internal Bindings(ContainerBuilder builder) => _builder = builder;

    /// <summary>The services with a role, in binding order, each under a key of its own.</summary>
    internal List<(object Key, Roles Roles)> RoleHolders { get; } = [];

    /// <summary>One instance, made when first needed and disposed with the container.</summary>
    public Binding<T> Single<T>(Roles roles = Roles.None) where T : class =>
        WithRoles(_builder.Register(Make<T>).SingleInstance(), RoleCheck.Checked(typeof(T), roles));

    /// <inheritdoc cref="Single{T}(Roles)"/>
    public Binding<T> Single<T>(Func<Container, T> make, Roles roles = Roles.None) where T : class =>
        WithRoles(_builder.Register(context => make(context.Resolve<Container>())).SingleInstance(), roles);

    /// <summary>A new instance for every request.</summary>
    public Binding<T> Transient<T>() where T : class
    {
        RoleCheck.Checked(typeof(T), Roles.None);
        return new(_builder.Register(Make<T>).ExternallyOwned());
    }

    /// <summary>A value made elsewhere, which the container doesn't dispose.</summary>
    public Binding<T> Instance<T>(T instance) where T : class
    {
        RoleCheck.Checked(instance.GetType(), Roles.None);
        return new(_builder.RegisterInstance(instance).As<T>().ExternallyOwned());
    }

    /// <summary>A value that is found only by its name.</summary>
    public void NamedInstance<T>(string name, T instance) where T : class =>
        _builder.RegisterInstance(instance).Named<T>(name).ExternallyOwned();

    internal void Lookup<T>(Func<T> find) where T : class => _builder.Register(_ => find()).SingleInstance().ExternallyOwned();

    // Bound by their class, services would each have a maker compiled for their constructor as the container is built, whether
    // they are ever asked for or not: some 450 ms of compiling before the game's first picture. A recipe reads the constructor
    // when the service is first needed.
    private static T Make<T>(IComponentContext context) where T : class => context.Resolve<Container>().Create<T>();

    private Binding<T> WithRoles<T>(IRegistrationBuilder<T, IConcreteActivatorData, SingleRegistrationStyle> registration, Roles roles)
        where T : class
    {
        if (roles != Roles.None)
        {
            var key = new object();
            registration.Keyed<object>(key);
            RoleHolders.Add((key, roles));
        }

        return new Binding<T>(registration);
    }
}

/// <summary>Says by which contracts a bound service is found.</summary>
public readonly struct Binding<T>(IRegistrationBuilder<T, IConcreteActivatorData, SingleRegistrationStyle> registration) where T : class
{
    public Binding<T> As<TContract>() where TContract : notnull => new(registration.As<TContract>());

    public Binding<T> AsSelf() => As<T>();

    /// <summary>By every interface of the class, and by the class.</summary>
    public Binding<T> AsAll() => new(registration.As<T>().As([.. typeof(T).GetInterfaces().Where(type => type != typeof(IDisposable))]));

    /// <summary>Only by a request for this name; not part of the contract's list.</summary>
    public Binding<T> Named<TContract>(string name) where TContract : notnull => new(registration.Named<TContract>(name));
}
