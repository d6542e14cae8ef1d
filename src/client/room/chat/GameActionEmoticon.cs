/*
 * Plays throws between seats as routines on pooled objects. SendEmoticon checks the index and the
 * number in flight, then starts the sprite or the spine routine; both pop an item, move it from
 * start to end, land it, play the hit, fade it out and give it back. The list of playing objects
 * and the sorting counter are static, so all instances share them.
 */
namespace Pelanware.Room.Chat;

/// <summary>Flies what one player throws to another, each new one above those that still play.</summary>
public sealed class GameActionEmoticon : ResourceItemBase
{
    static GameActionEmoticon() => Statics.Remember(typeof(GameActionEmoticon));

    // The pools do not grow, so a hail of throws must leave them something for the game's own effects.
    const int MostAtOnce = 16;
    const int _defaultSortingOrder = 30;
    const float FadeSeconds = 0.2f;

    static readonly List<SceneObject> st_playingObject = [];
    /// <summary>
    /// Rises with each throw and returns to 0 only when SendEmoticon finds the list empty, so
    /// sprites thrown one upon another sort at 30, 31, 32.
    /// </summary>
    static int st_currentPlaying;

    public IReadOnlyList<SpriteActionEmoticonData> spriteList { get; init; } = ActionEmoticons.Sprites;
    public IReadOnlyList<SpineActionEmoticonData> spineList { get; init; } = ActionEmoticons.Rigs;
    public float initScale { get; init; } = 3;
    public float moveTime { get; init; } = 2;

    /// <param name="idx">From 0, the sprite kinds first.</param>
    /// <param name="isMe">The local player is the target.</param>
    public void SendEmoticon(int idx, SceneObject start, SceneObject end, bool isMe)
    {
        // A flight that its scene did not outlive never took itself off the list.
        st_playingObject.RemoveAll(playing => !playing.IsAlive);
        if (st_playingObject.Count == 0)
            st_currentPlaying = 0;
        // With 4 sprites and 3 rigs, 0 to 6 pass, and 5 becomes rig 1. A message's index 0 arrives
        // here as -1 and is dropped without a sound, as is a throw while 16 play.
        if (idx < 0 || idx >= spriteList.Count + spineList.Count || st_playingObject.Count >= MostAtOnce)
            return;
        Sound.Instance.EffPlay("E_THROW");
        if (idx < spriteList.Count)
            Sprite(idx, start, end, isMe);
        else
            Spine(idx - spriteList.Count, start, end, isMe);
    }

    public void Sprite(int idx, SceneObject start, SceneObject end, bool isMe) =>
        StartRoutine(SpriteRoutine(idx, start, end, isMe));

    public void Spine(int idx, SceneObject start, SceneObject end, bool isMe) =>
        StartRoutine(SpineRoutine(idx, start, end, isMe));

    [TestMethod]
    public void TestSprite(int idx, SceneObject start, SceneObject end) => Sprite(idx, start, end, isMe: true);

    [TestMethod]
    public void TestSpine(int idx, SceneObject start, SceneObject end) => Spine(idx, start, end, isMe: true);

    public IEnumerator SpriteRoutine(int idx, SceneObject start, SceneObject end, bool isMe)
    {
        var data = spriteList[idx];
        var item = ResourcePool.Pop<SpritePoolItem, Picture?>(data.startAni[0]);
        st_playingObject.Add(item.Owner);
        item.Owner.Scaled(Camera.Main.UnitsPerPixel).Position = start.Position;
        item.SetSortingLayer(Layer.WorldForward, _defaultSortingOrder + st_currentPlaying++);
        yield return Show(data.startAni);

        var flight = CC.Move(item, end, moveTime);
        // The move runs alongside while this loop changes pictures, from picture 1 and wrapping:
        // three show as 1, 2, 0, 1. The flight's end is noticed only between pictures, so the
        // landing may lag by up to data.fTime.
        for (var frame = 1; flight is { IsRunning: true }; frame++)
            yield return Show(data.moveAni[frame % data.moveAni.Length]);

        Land(item.Owner, isMe);
        Sound.Instance.EffPlay("E_THROW_SPLASH");
        yield return Show(data.mainAni);
        yield return CC.AlphaTween(item.render, 0, FadeSeconds);
        // Taken off the list before Back, as a pooled object that is still alive would pass the
        // IsAlive check and count against MostAtOnce.
        st_playingObject.Remove(item.Owner);
        item.Back();

        IEnumerator Show(params string[] frames)
        {
            foreach (var picture in frames)
            {
                item.render.Picture = picture;
                yield return Wait.Seconds(data.fTime);
            }
        }
    }

    public IEnumerator SpineRoutine(int idx, SceneObject start, SceneObject end, bool isMe)
    {
        var data = spineList[idx];
        var item = ResourcePool.Pop<SpineEffectItem, EffectData>(new(data.move, data.moveAnimation, initScale, "AE"));
        st_playingObject.Add(item.Owner);
        item.SetSortingLayer(Layer.WorldForward, _defaultSortingOrder + ++st_currentPlaying);
        item.Owner.Position = start.Position;
        SpineUtil.Play(item.spine, data.moveAnimation);
        yield return CC.Move(item, end, moveTime);

        Land(item.Owner, isMe);
        yield return SpineUtil.Play(item.spine, data.moveAnimation + "_off");
        // The "_off" animation is played on the moving rig, so it has to finish before the rig is
        // swapped for the one that shows the hit.
        item.spine.Rig = data.main;
        yield return SpineUtil.Play(item.spine, "animation");
        yield return CC.AlphaTween(item.spine, 0, FadeSeconds);
        st_playingObject.Remove(item.Owner);
        item.Back();
    }

    [ScenePart("Game")]
    static SceneObject Build() => new SceneObject("Throws").With(
        new GameActionEmoticon { id = nameof(GameActionEmoticon), initScale = EffectData.UsualScale },
        new ResourcePool.PrefabInfo { prefab = SpritePoolItem.Template });

    /// <summary>
    /// Acts only on the target's own screen. The sort order uses the counter as it stands at
    /// landing, so throws started during the flight count too: a counter of 3 and an offset of 50
    /// give 53. A null ThrowLandsAbove leaves the order alone.
    /// </summary>
    static void Land(SceneObject thing, bool isMe)
    {
        if (!isMe)
            return;
        if (Config.getInt(CONFIGIDX.VIBRATE) == 1)
            Vibrator.Vibrate();
        if (GameRoom.Instance.Setup.ThrowLandsAbove is { } above)
            thing.SortOrder = st_currentPlaying + above;
    }
}
