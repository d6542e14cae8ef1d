using System.Text.Json;

namespace Pelanware.Account.Bundles;

/// <summary>
/// Dresses the main scene in what the "main" bundle brings: music, texts and pictures. The bundle's ReplaceBundle.json names
/// them; whatever it leaves out stays as the client has it.
/// </summary>
public sealed class ReplaceBundle : MonoSingleton<ReplaceBundle>, IReplacementText
{
    static ReplaceBundle() => Statics.Remember(typeof(ReplaceBundle));

    const string SceneryId = "BACK_SPINE";

    static readonly JsonSerializerOptions _format = new() { RespectNullableAnnotations = true };

    /// <summary>Null until the start-up check has it.</summary>
    public static AssetBundle? mainasset2 { get; private set; }

    /// <summary>What the bundle holds.</summary>
    public static ReplaceBundle? loadedAsset { get; private set; }

    /// <summary>Takes a bundle in now, reading what it holds, or lets the one taken go.</summary>
    public static void Use(AssetBundle? bundle) => (mainasset2, loadedAsset) = (bundle, bundle is null ? null : Read(bundle));

    /// <summary>
    /// Takes a bundle in once a worker has read what it holds: opening its music and decoding its pictures held a frame of the
    /// login 15 ms.
    /// </summary>
    public static IEnumerator UseSoon(AssetBundle bundle)
    {
        var reading = Task.Run(() => Read(bundle));
        yield return Wait.For(reading);
        (mainasset2, loadedAsset) = (bundle, reading.GetAwaiter().GetResult());
    }

    /// <summary>This component's own content serves in place of the bundle's.</summary>
    public bool bIsTest { get; init; }

    public SoundClip? bgm { get; init; }
    public StringData? mainText { get; set; }
    public SpriteDictionary pointShopItemSprite { get; set; } = new();
    public List<ReplaceSpineData> spineDatas { get; init; } = [];
    public Vector2 characterRenderLocalPosition { get; init; } = new(-26, 0);

    /// <summary>The first entry of an id stays.</summary>
    public Dictionary<string, ReplaceSpineData> spineDic =>
        field ??= spineDatas.DistinctBy(data => data.id).ToDictionary(data => data.id);

    StringData? IReplacementText.ReplacementTable => Source?.mainText;

    ReplaceBundle? Source => bIsTest ? this : loadedAsset;

    protected override void OnCreated()
    {
        if (Source is not { } source)
            return;
        (pointShopItemSprite, mainText) = (source.pointShopItemSprite, source.mainText);
        if (source.bgm is { } music)
            SoundManager.Instance.bgmSource.Loop(music);
        if (source.spineDic.TryGetValue(SceneryId, out var backdrop) && PelanSceneManager.Instance?.lobbyBgList is { } views
            && views.FindIndex(view => view.gameCode == "Main") is >= 0 and var main)
        {
            views[main] = views[main] with { bgSpine = backdrop.skeleton };
        }
    }

    [ScenePart("Main")]
    static SceneObject Build() => new SceneObject("Theme").With(new ReplaceBundle());

    static ReplaceBundle? Read(AssetBundle bundle)
    {
        try
        {
            var manifest = JsonSerializer.Deserialize<Manifest>(bundle.LoadText("ReplaceBundle.json") ?? "{}", _format) ?? new();
            var texts = manifest.mainText?.Select(row => new StringItem(row.Key, MyanmarText.ToZawgyi(row.Value ?? "")));
            var items = new SpriteDictionary();
            foreach (var (id, file) in manifest.pointShopItemSprite)
                items.spriteDictionary[id] = PictureOf(bundle, file);
            return new ReplaceBundle
            {
                bgm = bundle.LoadSound(manifest.bgm),
                mainText = texts is null ? null : new StringData("L_TEXT_BUNDLE_Myanmar", texts),
                pointShopItemSprite = items,
                spineDatas =
                    [.. manifest.spineDatas.OfType<Figure>().Select(figure => figure.ToData(PictureOf(bundle, figure.picture)))],
            };
        }
        catch (JsonException error)
        {
            Log.Warning($"The main bundle cannot be used: {error.Message}");
            return null;
        }
    }

    static Picture PictureOf(AssetBundle bundle, string? file) =>
        bundle.LoadPicture(file ?? "") ?? throw new JsonException($"It has no picture \"{file}\".");

    /// <summary>A figure that replaces one of the scene's. A zero position keeps the object's own.</summary>
    public sealed record ReplaceSpineData(string id, Rig skeleton, Vector2 renderLocalPosition, string idleName);

    sealed class Manifest
    {
        public string bgm { get; init; } = "";
        public Dictionary<string, string?>? mainText { get; init; }
        public Dictionary<int, string?> pointShopItemSprite { get; init; } = [];
        public List<Figure?> spineDatas { get; init; } = [];
    }

    /// <summary>A bundle holds no code, so its figure is one picture that floats by so many pixels.</summary>
    sealed record Figure(string id = "", string picture = "", float x = 0, float y = 0, float bob = 0)
    {
        const string Clip = "animation";

        public ReplaceSpineData ToData(Picture art)
        {
            var rig = new Rig(() => [id == SceneryId ? Scenery(art) : Kit.Picture("Picture", art)])
                .Clip(Clip, Motion.Bob("Picture", bob, 4))
                .Clip("click", Motion.Bob("Picture", 10, 0.4f));
            return new ReplaceSpineData(id, rig, new Vector2(x, y), Clip);
        }

        static SceneObject Scenery(Picture art) => Kit.Picture("Picture", art).With(new Backdrop());
    }
}
