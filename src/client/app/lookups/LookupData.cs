/*
 * Builds the DBManager at start-up and fills it with portraits, VIP frames, colours and an entry
 * for each game in GameFacts.
 */
namespace Pelanware.App.Lookups;

/// <summary>What the <see cref="DBManager"/> holds.</summary>
public static class LookupData
{
    /// <summary>How many pictures the service has for each game's tutorial.</summary>
    public const int TutorialPages = 3;

    // Silver, gold, jade, sapphire and ruby.
    static readonly string[] _vipMetals =
    [
        "light=#E8EEF8&dark=#7C88A0&gem=#2A62C0",
        "light=#FFE08A&dark=#B9812A&gem=#C8202F",
        "light=#8CF2C4&dark=#12805A&gem=#F2C661",
        "light=#A8D4FF&dark=#2A56C0&gem=#FFFFFF",
        "light=#FFB0A8&dark=#B81C30&gem=#F2C661",
    ];

    /// <summary>
    /// The three VIP lists must stay equally long, since SetVIPImage uses one index for all: level
    /// 3 takes entry 0, level 7 and above entry 4. Game codes must differ, as DBManager keys a
    /// dictionary by them.
    /// </summary>
    [StartUp(Order = -50)]
    public static SceneObject Build() => new SceneObject("Lookups").With(new DBManager
    {
        logo = Art.Lotus,
        maleSprites = Portraits(sex: 0),
        femaleSprites = Portraits(sex: 1),
        vipSpriteList = [.. _vipMetals.Select(metal => Pictures.Get($"app/vip?{metal}"))],
        vipOverSpriteList = [.. _vipMetals.Select(metal => Pictures.Get($"app/vip?{metal}&glow=1"))],
        vipScale = [.. _vipMetals.Select(_ => 1f)],
        colorDictionary = new() { ["gold"] = Palette.Gold, ["win"] = Palette.Good, ["lose"] = Palette.Bad },
        gameInfoList = [.. GameFacts.All.Select(game => new GameLocalInfo(game.Code, TutorialPages, game.Colour))],
    });

    /// <summary>
    /// A portrait's place here is the index that GetDefaultSprite takes.
    /// </summary>
    static Picture?[] Portraits(int sex) =>
        [.. Enumerable.Range(0, Art.PortraitCount).Select(index => Pictures.Get(Art.Portrait(sex, index)))];
}
