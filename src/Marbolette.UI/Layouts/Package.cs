using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>
/// The layouts in one folder under "UI/" of the resources, with "package.xml" giving the folder's id.
/// A package is loaded when something in it is first asked for.
/// </summary>
public sealed class Package
{
    public const string UrlScheme = "ui://";

    private const string Folder = "UI";
    private const string Manifest = "package.xml";

    // Their items can be named from any layout without the package's name.
    private static readonly string[] _shared = ["Kit", "Common"];
    private static readonly Dictionary<string, Package> _loaded = [];
    private static readonly Dictionary<string, Func<Component>> _factories = [];
    private static readonly Dictionary<Type, string> _boundUrls = [];

    // Binders of packages not yet opened. Binding the classes of every package at the start would hold up the first
    // frame by some milliseconds.
    private static readonly Dictionary<string, Action> _waitingBinders = [];

    // Packages being read on a worker for the first screen, which takes them when it opens them.
    private static readonly Dictionary<string, Task<Package?>> _readingAhead = [];
    private static readonly Lock _aheadLock = new();

    private readonly Dictionary<string, LayoutItem> _items = [];

    private Package(string name) => (Name, Id) = (name, name);

    public string Name { get; }

    public string Id { get; private set; }

    public IReadOnlyCollection<LayoutItem> Items => _items.Values;

    /// <summary>The names of the packages among the resources.</summary>
    public static IReadOnlyList<string> Available => field ??=
    [
        .. Resources.ListAll(Folder).Select(path => path.Split('/')).Where(path => path is [_, _, Manifest]).Select(p => p[1]),
    ];

    public static bool IsLoaded(string name) => _loaded.ContainsKey(name);

    public static Package Load(string name) => Open(name) ?? throw new LayoutException($"There is no package \"{name}\"");

    public static void Unload(string name) => _loaded.Remove(name);

    /// <summary>Starts reading a package on a worker; the first <see cref="Load"/> of it takes what the worker read.</summary>
    public static void ReadAhead(string name)
    {
        lock (_aheadLock)
            _readingAhead.TryAdd(name, Task.Run(() => Read(name)));
    }

    /// <summary>Starts an empty package, to be filled through <see cref="Add"/>, in place of any of that name.</summary>
    public static Package Define(string name)
    {
        RunBinder(name);
        return _loaded[name] = new Package(name);
    }

    /// <summary>
    /// Has <paramref name="bindAll"/> bind the classes of a package's items when the package first opens, or when a
    /// class is asked for that is not bound yet.
    /// </summary>
    public static void BindWhenOpened(string name, Action bindAll)
    {
        if (_loaded.ContainsKey(name))
            bindAll();
        else
            _waitingBinders[name] = bindAll;
    }

    /// <summary>Has the item at <paramref name="url"/> built as a <typeparamref name="T"/> from now on.</summary>
    public static void Bind<T>(string url) where T : Component, new()
    {
        _boundUrls[typeof(T)] = url;
        Bind(url, static () => new T());
    }

    public static void Bind(string url, Func<Component> factory) => _factories[url] = factory;

    public static Component Create(string package, string item) => Create<Component>(package, item);

    public static T Create<T>(string package, string item) where T : Component => Load(package).Build<T>(item);

    /// <summary>Builds the item that a class is bound to.</summary>
    public static Component Create(Type bound)
    {
        if (!_boundUrls.ContainsKey(bound))
        {
            foreach (var name in _waitingBinders.Keys.ToArray())
                RunBinder(name);
        }
        return Create(_boundUrls.GetValueOrDefault(bound) ?? throw new LayoutException($"{bound.Name} is bound to no item"));
    }

    /// <summary>Builds the item that a URL, or "Package.Item", names.</summary>
    public static Component Create(string reference) =>
        Resolve(reference)?.Create() ?? throw new LayoutException($"There is no item \"{reference}\"");

    /// <summary>Finds an item by URL, by "Package.Item", or by name in <paramref name="from"/> or a shared package.</summary>
    public static LayoutItem? Resolve(string reference, Package? from = null)
    {
        if (reference.StartsWith(UrlScheme, StringComparison.Ordinal))
            return FindUrl(_loaded.Values, reference) ?? FindUrl(Available.Select(Load), reference);
        if (reference.Split('.') is [var package, var item])
            return Open(package)?.Find(item);
        return from?.Find(reference)
            ?? _shared.Select(name => Open(name)?.Find(reference)).FirstOrDefault(found => found is not null);
    }

    public LayoutItem? Find(string item) => _items.GetValueOrDefault(item);

    public Component Build(string item) => Build<Component>(item);

    public T Build<T>(string item) where T : Component
    {
        var component = Find(item)?.Create() ?? throw new LayoutException($"The package \"{Name}\" has no item \"{item}\"");
        return component as T ?? throw new LayoutException($"{component.Item} is not bound to {typeof(T).Name}");
    }

    /// <summary>Reads one more layout. <paramref name="file"/> is what its errors name.</summary>
    public LayoutItem Add(string xml, string file = "layout")
    {
        var item = new LayoutItem(LayoutNode.Parse(xml, file, this));
        return _items.TryAdd(item.Name, item) ? item : throw item.Root.Error($"there is an item {item} already");
    }

    internal static Func<Component>? FactoryOf(string url) => _factories.GetValueOrDefault(url);

    private static void RunBinder(string name)
    {
        if (_waitingBinders.Remove(name, out var bindAll))
            bindAll();
    }

    private static LayoutItem? FindUrl(IEnumerable<Package> packages, string url) =>
        packages.SelectMany(package => package.Items).FirstOrDefault(item => item.Url == url);

    private static Package? Open(string name)
    {
        if (_loaded.TryGetValue(name, out var package))
            return package;
        Task<Package?>? ahead;
        lock (_aheadLock)
            _readingAhead.Remove(name, out ahead);
        // A fault in the files is thrown here, as if they had been read here.
        if ((ahead is null ? Read(name) : ahead.GetAwaiter().GetResult()) is not { } read)
            return null;

        RunBinder(name);
        return _loaded[name] = read;
    }

    /// <summary>Reads a package's files; it touches nothing shared, so it may run on any thread.</summary>
    private static Package? Read(string name)
    {
        var manifest = $"{Folder}/{name}/{Manifest}";
        if (Resources.ReadText(manifest) is not { } description)
            return null;

        var package = new Package(name);
        package.Id = LayoutNode.Parse(description, manifest, package).Required("id").Text;
        foreach (var path in Resources.ListAll($"{Folder}/{name}").Where(path => path != manifest && path.EndsWith(".xml")))
            package.Add(Resources.ReadText(path)!, path);
        return package;
    }
}
