namespace Marbolette.Game.Data;

/// <summary>The pool through which everything is downloaded, two at a time. All who ask for one URL share one download.</summary>
public sealed class LoaderCluster
{
    public const int MAX_LODER_CNT = 2;

    private readonly Dictionary<string, List<Delegate>> _dictCallee = [];
    private readonly List<ClusterLoader> _lstLoader = [];
    private readonly List<string> _lstPenddingUrl = [];
    private Func<string, Dictionary<string, string>>? _calleeUrl2Headers;
    private Func<string, bool>? _calleeRequireHeaders;

    private LoaderCluster()
    {
    }

    public static LoaderCluster inst { get; } = new();

    /// <summary>The progress of the oldest running download, 0 to 1.</summary>
    public float CurProgress => _lstLoader.Count > 0 ? _lstLoader[0].Progress : 0;

    /// <summary>Sets the hooks that give a request its headers, and that tell which requests need them.</summary>
    public void Init(Func<string, Dictionary<string, string>>? calleeUrl2Headers, Func<string, bool>? calleeRequireHeaders)
    {
        _calleeUrl2Headers = calleeUrl2Headers;
        _calleeRequireHeaders = calleeRequireHeaders;
    }

    /// <summary>Queues a file, and calls back with its bytes or with null.</summary>
    public void Load(string url, Action<byte[]?> callee) => Enqueue(url, callee, _lstPenddingUrl.Count);

    /// <summary>
    /// Queues a text ahead of everything that waits, and calls back with it and its bytes, or with "" and null.
    /// </summary>
    public void Load(string url, Action<string, byte[]?> callee) => Enqueue(url, callee, 0);

    /// <summary>Withdraws a callback. A URL that nobody waits for is not started, but one that is running runs on.</summary>
    public void Cancel(string url, Action<byte[]?> callee) => Withdraw(url, callee);

    /// <inheritdoc cref="Cancel(string, Action{byte[]})"/>
    public void Cancel(string url, Action<string, byte[]?> callee) => Withdraw(url, callee);

    public bool IsLoading(string url) => _lstLoader.Exists(loader => loader.Url == url);

    private void Enqueue(string url, Delegate callee, int position)
    {
        if (!_lstPenddingUrl.Contains(url) && !IsLoading(url))
            _lstPenddingUrl.Insert(position, url);

        _dictCallee.TryAdd(url, []);
        if (!_dictCallee[url].Contains(callee))
            _dictCallee[url].Add(callee);
        Process();
    }

    private void Withdraw(string url, Delegate callee)
    {
        if (_dictCallee.TryGetValue(url, out var callees) && callees.Remove(callee) && callees.Count == 0)
        {
            _dictCallee.Remove(url);
            _lstPenddingUrl.Remove(url);
        }
    }

    private void Process()
    {
        while (_lstPenddingUrl.Count > 0 && _lstLoader.Count < MAX_LODER_CNT)
        {
            var loader = new ClusterLoader(_lstPenddingUrl[0]);
            _lstPenddingUrl.RemoveAt(0);
            _lstLoader.Add(loader);
            Routine.Start(loader.Run(HeadersOf, OnLoad), this);
        }
    }

    private Dictionary<string, string>? HeadersOf(string url) =>
        _calleeRequireHeaders?.Invoke(url) == true ? _calleeUrl2Headers?.Invoke(url) : null;

    private void OnLoad(ClusterLoader loader)
    {
        // The URL is done with before anyone hears of it, so that a callback may ask for it again.
        _lstLoader.Remove(loader);
        _dictCallee.Remove(loader.Url, out var callees);
        foreach (var callee in callees ?? [])
        {
            if (callee is Action<string, byte[]?> withText)
                Guard.Run(() => withText(loader.text, loader.bytes));
            else
                Guard.Run((Action<byte[]?>)callee, loader.bytes);
        }
        Process();
    }
}
