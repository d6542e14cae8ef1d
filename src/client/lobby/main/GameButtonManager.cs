/*
 * Builds a button for each game that the server lists and the client can draw, and runs their
 * entrance and exit. SetupInfo clears the old set, fills the dictionary and the list together, and
 * starts the entrance if the scene is active. Show moves the buttons from the middle to their
 * places on the circle; Hide brings them back and then destroys them. Both work on a copy of the
 * list, because Clear can empty the real one while they wait.
 */
namespace Pelanware.Lobby.Main;

/// <summary>The game picker: a button for each offered game, on a circle round a centre plate.</summary>
public sealed partial class GameButtonManager : MonoSingleton<GameButtonManager>
{
    const float ClearedPlateScale = 0.8f, commingSoonBlockTime = 2;

    /// <summary>
    /// Holds the same buttons as gamebuttonList, by game code. SetupInfo adds to both and Clear
    /// empties both, so a change to one needs the other.
    /// </summary>
    readonly Dictionary<string, GameButton> m_gameButtonDic = [];
    bool bCommingSoonPlaying;
    Routine? _showing;

    public required SceneObject backPlate { get; init; }
    public required IReadOnlyList<BTVisualSet> visualInfoList { get; init; }
    public required Func<SceneObject> buttonTemplate { get; init; }
    public List<string> exceptionGameCodeList { get; init; } = [];

    /// <summary>The game that stands in the centre, if any.</summary>
    public string centerCode { get; init; } = "-1";

    /// <summary>Degrees.</summary>
    public float offset { get; init; } = 30;

    public float radious { get; init; } = 100;
    public float outerItemScale { get; init; } = 0.9f;
    public float centerScale { get; init; } = 1.1f;
    public Curve circleMoveCurve { get; init; } = Curve.EaseInOut;
    public Curve centerImageCurve { get; init; } = Curve.EaseInOut;
    public float moveDelay { get; init; } = 0.66f;
    public float moveTime { get; init; } = 0.66f;
    public float centerScaleTime { get; init; } = 2;
    public List<GameButton> gamebuttonList { get; } = [];

    /// <summary>
    /// Asks for a built button, not just a configured code: a centre game that the server did not
    /// list leaves the whole circle to the others.
    /// </summary>
    bool haveCenter => m_gameButtonDic.ContainsKey(centerCode);

    public void SetupInfo(IReadOnlyList<st00_GAMELISTDATA01> gameInfoList)
    {
        Clear();
        foreach (var (index, game) in gameInfoList.Index())
        {
            var look = visualInfoList.FirstOrDefault(set => set.code == game.szGAMECODE);
            // Skips a game without a look, an excluded one and a repeated code, of which the first
            // entry wins. The index in a button's name still counts the skipped games.
            if (look is null || exceptionGameCodeList.Contains(look.code) || m_gameButtonDic.ContainsKey(look.code))
                continue;
            var built = buttonTemplate().Named($"{index} : {look.code}").Scaled(outerItemScale);
            var button = Stage.Instantiate(built, Owner).Require<GameButton>();
            button.SetInfo(look.code, game.nBTNSTATE, look, MainGameButtonFlags.Of(game));
            m_gameButtonDic[look.code] = button;
            gamebuttonList.Add(button);
        }

        gamebuttonList.FirstOrDefault()?.Owner.MoveToFront();
        if (PelanSceneManager.Instance is { isActive: true })
            PlayEnableAnimation();
    }

    /// <summary>Only stores the values; a button shows its own at the next entrance.</summary>
    public void SetupCCU(IEnumerable<st00_GAMECCU01> gameccuList)
    {
        // A code without a button is passed over. A percentage of 45 is stored as 0.45.
        foreach (var game in gameccuList)
            m_gameButtonDic.GetValueOrDefault(game.szGAMECODE)?.SetCCU(game.nPERCENT / 100f);
    }

    public Routine? PlayEnableAnimation()
    {
        // Two entrances at once would both move the same buttons, so the earlier one stops first.
        _showing?.Stop();
        return _showing = StartRoutine(Show([.. gamebuttonList]));
    }

    public Routine? PlayDisableAnimation() => StartRoutine(Hide([.. gamebuttonList]));

    public void EnterLobbyReq(string code)
    {
        PelanSceneManager.lastGameLobbySceneCode = code;
        MainReq.EnterLobby(code);
    }

    public void OnCommingSoonMsg()
    {
        if (bCommingSoonPlaying)
            return;
        // Set before the wait starts, so further taps within the 2 seconds push no second message.
        bCommingSoonPlaying = true;
        After(commingSoonBlockTime, () => bCommingSoonPlaying = false);
        MessageScroll.PushMessage(STM.Get("T_COMMING_SOON"), 4, false);
    }

    public void Clear()
    {
        // Stopped before the buttons go, or the entrance would wake from its wait and move
        // destroyed ones.
        _showing?.Stop();
        foreach (var button in gamebuttonList)
            button.Owner.Destroy();
        gamebuttonList.Clear();
        m_gameButtonDic.Clear();
        // Leaves the plate small, so that the next entrance has something to grow from, 0.8 to 1.
        backPlate.Scaled(ClearedPlateScale);
    }

    protected override void OnEnabled()
    {
        // Hiding the view ended the wait that would have lifted the block.
        bCommingSoonPlaying = false;
        // A view that is shown again starts empty and needs a new SetupInfo.
        Clear();
    }

    IEnumerator Show(GameButton[] buttons)
    {
        // The centre game takes no share of the circle: six buttons with one in the centre stand
        // 72 degrees apart. A lone centre game, or none at all, divides by zero, which gives a
        // float infinity that no button uses.
        var unit = 360f / (buttons.Length - (haveCenter ? 1 : 0));
        CC.Scale(backPlate, Vector3.One, centerScaleTime, centerImageCurve);
        var placed = 0;
        foreach (var button in buttons)
        {
            if (button.GameCode == centerCode)
            {
                button.Owner.Scaled(centerScale);
                continue;
            }
            // The count rises before it is used, so the first button stands one unit past the
            // offset: with six on the circle and an offset of 60, at 120 degrees, and the last at
            // 420, which is 60 again.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(unit * ++placed + offset));
            CC.MoveLocal(button, Vector3.Zero, new Vector3(cos, sin, 0) * radious, moveTime, circleMoveCurve);
            yield return Wait.Seconds(moveDelay);
        }

        // ToList calls UpdateVisual on all the buttons before the first wait. Without it, each
        // call would come only after the previous button's refresh had ended.
        foreach (var refresh in buttons.Select(button => button.UpdateVisual()).ToList())
            yield return refresh;
    }

    IEnumerator Hide(GameButton[] buttons)
    {
        Routine? last = null;
        foreach (var button in buttons)
        {
            last = CC.MoveLocal(button, Vector3.Zero, moveTime, circleMoveCurve);
            yield return Wait.Seconds(moveDelay);
        }
        // The moves take equal time, so the last to start is the last to end, and Clear destroys
        // no button on its way. Without buttons this waits on null.
        yield return last;
        Clear();
    }

    /// <summary>How one game looks: its moving emblem, and the key of its name.</summary>
    public sealed record BTVisualSet(string code, Rig rig, string nameKey);
}
