using Autofac;
using Autofac.Core;

namespace Quendrel.Engine.Composition;

/// <summary>The services of one lifetime: the program's, the project's or a scene's. Each also sees those above it.</summary>
public sealed class Container : IMortal
{
    private readonly Log _log;
    private readonly ILifetimeScope _scope;
    private readonly Dictionary<Type, object> _singles = [];
    private readonly Dictionary<Type, Recipe> _recipes = [];
    private readonly List<ITickable> _tickables = [];
    private readonly List<ILateTickable> _lateTickables = [];
    private List<(object Key, Roles Roles)> _roleHolders = [];

    internal Container(Container? parent, Log log, Action<Bindings> install)
    {
        _log = log;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Fill(builder);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(Fill);
        }

        void Fill(ContainerBuilder builder)
        {
            var bindings = new Bindings(builder);
            bindings.Instance(this);
            install(bindings);
            _roleHolders = bindings.RoleHolders;
        }
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Builds and drops a small container with a child on the calling thread. The first containers of a process spend most of their
    /// time loading and compiling the container library's own code, which a world made afterwards on another thread finds ready.
    /// </summary>
    public static void Rehearse()
    {
        var builder = new ContainerBuilder();
        builder.RegisterType<Rehearsal>().SingleInstance();
        using var root = builder.Build();
        using var child = root.BeginLifetimeScope(scope => scope.RegisterType<Rehearsal.Part>());
        child.Resolve<Rehearsal.Part>();
    }

    /// <summary>
    /// Fills a builder with an installer's bindings on the calling thread, and drops it, making nothing that they bind. Each
    /// binding loads its class and the container library's code for it, which the game's thread, binding the same a moment later,
    /// then finds loaded.
    /// </summary>
    public static void Rehearse(IInstaller installer) => installer.InstallBindings(new Bindings(new ContainerBuilder()));

    public T Resolve<T>() where T : class =>
        TryResolve<T>() ?? throw new InvalidOperationException($"Nothing is bound as {typeof(T).Name}.");

    public T Resolve<T>(string name) where T : class => _scope.ResolveNamed<T>(name);

    public T? TryResolve<T>() where T : class => (T?)TryResolve(typeof(T));

    public object? TryResolve(Type contract)
    {
        if (_singles.TryGetValue(contract, out var known))
            return known;
        if (!_scope.ComponentRegistry.TryGetRegistration(new TypedService(contract), out var registration))
            return null;

        // Every bullet's components ask for the same few services, and a full resolution allocates.
        var service = _scope.Resolve(contract);
        if (registration.Sharing == InstanceSharing.Shared)
            _singles[contract] = service;
        return service;
    }

    /// <summary>Makes an object that isn't bound, serving its constructor. A parameter with a default value may be unbound.</summary>
    public T Create<T>() where T : class => (T)Recipe<T>.Instance.Make(this);

    /// <summary>
    /// Makes an object of a type known only as it runs, as <see cref="Create{T}"/> does, and keeps how for the next: cheaper than
    /// a resolution for a type that is made again and again.
    /// </summary>
    public object Create(Type type) =>
        (_recipes.TryGetValue(type, out var recipe) ? recipe : _recipes[type] = new Recipe(type)).Make(this);

    internal object? TryResolve(Type contract, string name) => _scope.TryResolveNamed(name, contract, out var service) ? service : null;

    internal Container CreateChild(IReadOnlyList<Type> installerTypes)
    {
        var installers = installerTypes.Select(type => (IInstaller)new Recipe(type).Make(this)).ToList();
        return new Container(this, _log, bindings => installers.ForEach(installer => installer.InstallBindings(bindings)));
    }

    /// <summary>Makes every service that has a role, then initialises them in binding order.</summary>
    internal void Start(Action<IInitializable> initialize)
    {
        var services = _roleHolders.Select(holder => (Service: _scope.ResolveKeyed<object>(holder.Key), holder.Roles)).ToList();
        foreach (var (service, roles) in services)
            RoleCheck.Checked(service.GetType(), roles);
        _tickables.AddRange(InRole<ITickable>(Roles.Tick));
        _lateTickables.AddRange(InRole<ILateTickable>(Roles.LateTick));
        foreach (var service in InRole<IInitializable>(Roles.Init))
            initialize(service);

        IEnumerable<T> InRole<T>(Roles role) => services.Where(entry => entry.Roles.HasFlag(role)).Select(entry => (T)entry.Service);
    }

    internal void Tick()
    {
        foreach (var service in _tickables)
            _log.Guard(service, static service => service.Tick());
    }

    internal void LateTick()
    {
        foreach (var service in _lateTickables)
            _log.Guard(service, static service => service.LateTick());
    }

    internal void Close()
    {
        _log.Guard(_scope.Dispose);
        IsDestroyed = true;
    }

    private sealed class Rehearsal
    {
        public sealed class Part(Rehearsal whole)
        {
            public Rehearsal Whole => whole;
        }
    }
}
