using System.Collections;

namespace Game.Services;

/// <summary>
/// Fetches the makers' promotion list once when it comes alive, draws one app that has a store page and downloads its
/// screenshot in the background, for the hub's promotion panel. The first copy lives for the whole run; later copies
/// (the start-up scene loaded again) remove themselves. Addresses from the list are fetched only when they are https
/// on an allowed host, and the list and the picture have size caps.
/// </summary>
public class QuorvelTechInterstitialAPI : Behaviour
{
    public const string DefaultListAddress = "https://promo.purrkingames.example/zavuvodovuv/ads/purrkingamesinter.txt";
    public const int DefaultMaxListBytes = 64 * 1024;
    public const int DefaultMaxImageBytes = 4 * 1024 * 1024;

    /// <summary>The first fetcher that came alive.</summary>
    public static QuorvelTechInterstitialAPI? Instance;

    public static QuorvelTechInterstitialObjects interstitialAdInfo = new();
    public static int interstitialAdId;
    public static bool isInterstitialAdLoaded;
    public static int isInterstitialShown;

    public string apiGetDataURL = DefaultListAddress;

    /// <summary>Hosts whose https addresses may be fetched or opened besides the list's own host (the store pages).</summary>
    public List<string> allowedHosts = ["play.google.com"];

    /// <summary>Also accepts plain http on the loopback address; for tests with a local server only.</summary>
    public bool allowLoopbackHttp;

    public int maxListBytes = DefaultMaxListBytes;
    public int maxImageBytes = DefaultMaxImageBytes;

    public string interstitialInfoJSON = "";

    public PixelImage? interstitialAdImageTexture;

    private readonly List<string> _hosts = new();
    private readonly List<int> _candidates = new();
    private int _textureId;

    /// <summary>
    /// Puts a fetcher in the scene being built (the start-up scene), on a root object of its own that is kept across
    /// scene changes.
    /// </summary>
    public static QuorvelTechInterstitialAPI Create(string? listAddress = null)
    {
        var api = new GameObject("Cross Promotion").AddComponent<QuorvelTechInterstitialAPI>();
        if (listAddress is not null) api.apiGetDataURL = listAddress;
        return api;
    }

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        // A new run: nothing from an earlier host's run carries over.
        Instance = this;
        interstitialAdInfo = new QuorvelTechInterstitialObjects();
        interstitialAdId = 0;
        isInterstitialShown = 0;
        isInterstitialAdLoaded = false;
        if (transform.parent is not null) transform.SetParent(null, true);
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (Instance == this) GetInterstitialAdData();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts the list fetch again.</summary>
    public void GetInterstitialAdData() => StartCoroutine(FetchList());

    /// <summary>Whether an address from the list may be fetched or opened.</summary>
    public bool IsAllowedAddress(string? url)
    {
        _hosts.Clear();
        if (Uri.TryCreate(apiGetDataURL, UriKind.Absolute, out var own)) _hosts.Add(own.Host);
        _hosts.AddRange(allowedHosts);
        return PromoAddressPolicy.IsAllowed(url, _hosts, allowLoopbackHttp);
    }

    /// <summary>The store page of the app drawn last; empty when none was drawn.</summary>
    public static string DrawnStoreAddress()
    {
        var list = interstitialAdInfo.QuorvelAdInfo;
        return interstitialAdId >= 0 && interstitialAdId < list.Count ? list[interstitialAdId].appPlayStoreURL : "";
    }

    /// <summary>The downloaded screenshot as a texture id for a raw image; 0 when there is none.</summary>
    public int ScreenshotTexture()
    {
        if (interstitialAdImageTexture is null) return 0;
        if (_textureId == 0) _textureId = TextureStore.Add(interstitialAdImageTexture);
        else if (!ReferenceEquals(TextureStore.Get(_textureId), interstitialAdImageTexture)) TextureStore.Replace(_textureId, interstitialAdImageTexture);
        return _textureId;
    }

    /// <summary>
    /// Caps a download while it is read, and lets it follow only redirects to addresses this fetcher would fetch
    /// itself. The check runs on the download's worker thread, so it works on a copy of the allowed hosts.
    /// </summary>
    private UrlRequest Limited(UrlRequest request, int maxBytes)
    {
        request.maxBytes = maxBytes;
        _hosts.Clear();
        if (Uri.TryCreate(apiGetDataURL, UriKind.Absolute, out var own)) _hosts.Add(own.Host);
        _hosts.AddRange(allowedHosts);
        var hosts = _hosts.ToArray();
        bool loopback = allowLoopbackHttp;
        request.allowRedirect = next => PromoAddressPolicy.IsAllowed(next.AbsoluteUri, hosts, loopback);
        return request;
    }

    private IEnumerator FetchList()
    {
        if (!IsAllowedAddress(apiGetDataURL))
        {
            isInterstitialAdLoaded = false;
            Debug.LogWarning("The promotion list address is refused: " + apiGetDataURL);
            yield break;
        }
        var request = Limited(UrlRequest.Get(apiGetDataURL), maxListBytes).SendWebRequest();
        yield return request;
        if (request.result != UrlResult.Success)
        {
            isInterstitialAdLoaded = false;
            Debug.LogWarning("Error code: " + request.responseCode);
            Debug.LogWarning(request.error);
            yield break;
        }
        if (request.data.Length > maxListBytes)
        {
            Debug.LogWarning($"The promotion list is larger than {maxListBytes} bytes; it is ignored.");
            yield break;
        }
        var body = request.text;
        var list = QuorvelTechInterstitialObjects.Parse(body);
        // The body itself is the server's text and is never echoed: it could carry terminal escape codes.
        if (list is null)
        {
            Debug.LogWarning($"The promotion list ({request.data.Length} bytes) could not be read; the previous list is kept.");
            yield break;
        }
        Debug.Log($"API RESPONSE: {request.data.Length} bytes, entries: {list.QuorvelAdInfo.Count}");
        interstitialAdInfo = list;
        StartCoroutine(LoadScreenshot("Loading Image API...", "Loaded Image API..."));
    }

    /// <summary>
    /// Draws an app that has an allowed store page and downloads its screenshot; the picture counts as loaded only
    /// after a successful, decoded download within the size cap.
    /// </summary>
    internal IEnumerator LoadScreenshot(string startLine, string doneLine)
    {
        Debug.Log(startLine);
        var entries = interstitialAdInfo.QuorvelAdInfo;
        _candidates.Clear();
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].appPlayStoreURL.Length > 0 && IsAllowedAddress(entries[i].appPlayStoreURL)) _candidates.Add(i);
        if (_candidates.Count == 0) yield break;
        interstitialAdId = _candidates[Rng.Range(0, _candidates.Count)];
        var address = entries[interstitialAdId].appScreenShotUrl;
        if (!IsAllowedAddress(address))
        {
            Debug.LogWarning("The promotion screenshot address is refused: " + address);
            yield break;
        }
        var request = Limited(UrlRequest.GetTexture(address), maxImageBytes).SendWebRequest();
        yield return request;
        if (request.result != UrlResult.Success || request.texture is null)
        {
            Debug.LogWarning("The promotion screenshot did not load: " + request.error);
            yield break;
        }
        if (request.data.Length > maxImageBytes)
        {
            Debug.LogWarning($"The promotion screenshot is larger than {maxImageBytes} bytes; it is ignored.");
            yield break;
        }
        Debug.Log(doneLine);
        interstitialAdImageTexture = request.texture;
        isInterstitialAdLoaded = true;
    }
}
