using System.Text.Json.Nodes;

namespace Pelanware.App.PelanBranch;

/// <summary>Describes one variant to a build pipeline.</summary>
public sealed record BuildInfoItem(string version, string debugCode, string webServerURL, PluginInfoItem pluginInfo)
{
    public Func<SceneObject>? MainEnter { get; init; }
}

/// <summary>Describes one store package to a build pipeline.</summary>
public sealed record PluginInfoItem(string package, string gamecode = "", string bundleName = "", string aliasName = "")
{
    public Func<SceneObject>? loginBack { get; init; }
    public Picture? icon { get; init; }
    public IReadOnlyList<EGAMELIST> gameList { get; init; } = [];

    /// <summary>The index of this package among the clients of a store-services configuration.</summary>
    public int FindMyBundle(string? servicesJson)
    {
        var clients = JsonNode.Parse(servicesJson ?? throw new FileNotFoundException("json파일을 찾지 못했습니다."))?["client"];
        var index = (clients?.AsArray() ?? []).ToList().FindIndex(client =>
            client?["client_info"]?["android_client_info"]?["package_name"]?.ToJsonString().Contains(package) == true);
        return index >= 0 ? index : throw new KeyNotFoundException($"json 파일안에 {package} 가 없습니다.");
    }
}

/// <summary>Tells a build pipeline which scenes go into the client and which into bundles.</summary>
public sealed record SceneCollection
{
    public string memo { get; init; } = "";
    public IReadOnlyList<string> client { get; init; } = [];
    public IReadOnlyList<string> mainBundle { get; init; } = [];
    public IReadOnlyList<string> gameBundles { get; init; } = [];
    public bool devlopment { get; init; }
    public bool ftpUpload { get; init; }
    public string ftpUploadPath { get; init; } = "";
    public bool windows { get; init; }
    public bool android { get; init; }
    public bool isAab { get; init; }
    public StringData? batData { get; init; }

    public List<string> OptionBundles => Util.CopyAndMerge(mainBundle, gameBundles);
}
