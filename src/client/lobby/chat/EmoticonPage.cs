/*
 * Sends a picked emoticon to the server and plays the relayed ones with a small pool of figures.
 * PlayEmoticon fills the pool on first use and starts the subclass's Play, which finds a target
 * for the nick and hands it to PlayOver. PlayOver borrows a figure, waits for its clip and gives
 * it back. EmoticonReq plays nothing itself. The open tab is kept in Config from one showing to
 * the next.
 */
namespace Pelanware.Lobby.Chat;

/// <summary>Two tabs of emoticons to send, and the pool of figures that play the relayed ones.</summary>
public abstract class EmoticonPage<T> : MonoSingleton<T> where T : EmoticonPage<T>
{
    const int PoolSize = 10;

    readonly Stack<LobbyEmoticonItem> m_emoticonStack = [];
    /// <summary>
    /// Keyed by the object played over, so each target has at most one figure.
    /// </summary>
    readonly Dictionary<SceneObject, LobbyEmoticonItem> m_playingList = [];
    bool m_IsInitialized;

    public IReadOnlyList<EmoticonInfoSet> emoticonList { get; init; } = Emoticons.All;
    public float initEmoticonScale { get; init; } = 0.5f;
    public int tabidx { get; private set; }
    public required Button tab1 { get; init; }
    public required Button tab2 { get; init; }
    public required SceneObject emoticon1 { get; init; }
    public required SceneObject emoticon2 { get; init; }

    /// <summary>Where the player's own emoticons play.</summary>
    public required SceneObject myTransform { get; init; }

    public virtual void SetTab(int idx) => ShowTab(idx);

    public void EmoticonReq(int idx)
    {
        LobbyReq.ChatEmoticon(idx);
        Owner.SetActive(false);
    }

    public void Initialize()
    {
        if (m_IsInitialized)
            return;
        m_IsInitialized = true;
        for (var i = 0; i < PoolSize; i++)
            m_emoticonStack.Push(Stage.Instantiate(LobbyEmoticonItem.Create().Scaled(initEmoticonScale), Owner)
                .Require<LobbyEmoticonItem>());
    }

    public void PlayEmoticon(R_00_SHOW_LOBBYEMOTICON02 rec)
    {
        Initialize();
        // Not on this page, which is hidden most of the time.
        if (rec.nEMOTICONIDX < emoticonList.Count)
            RoutineChain.Start().Play(Play(rec.stUSER.szNICK, emoticonList[rec.nEMOTICONIDX]));
    }

    protected abstract IEnumerator Play(string nick, EmoticonInfoSet emoticon);

    protected IEnumerator PlayOver(SceneObject target, EmoticonInfoSet emoticon)
    {
        // Reuses the figure already playing over this target, else takes one from the pool. With
        // all ten in use over other targets, the emoticon is dropped without waiting.
        if (!target.ActiveInHierarchy || !m_playingList.TryGetValue(target, out var item) && !m_emoticonStack.TryPop(out item))
            yield break;
        m_playingList[target] = item;
        // Kept to compare with LatestRun after the wait: only the newest run may return the
        // figure, or it would enter the pool while still playing.
        var run = item.Play(emoticon, target);
        yield return run;
        // A later emoticon of the same sender has taken the figure over.
        if (!IsAlive || item.LatestRun != run)
            yield break;
        m_playingList.Remove(target);
        item.Owner.Inactive().SetParent(Owner);
        m_emoticonStack.Push(item);
    }

    protected override void OnCreated()
    {
        tab1.Clicked += () => SetTab(0);
        tab2.Clicked += () => SetTab(1);
    }

    /// <summary>
    /// The clamp turns a stored value outside 0 and 1 into a tab that exists.
    /// </summary>
    protected override void OnEnabled() => ShowTab(Math.Clamp(Config.getInt(CONFIGIDX.USER_EMOTICON_TAB), 0, 1));

    protected override void OnDisabled() => Config.setInt(CONFIGIDX.USER_EMOTICON_TAB, tabidx);

    void ShowTab(int idx)
    {
        tabidx = idx;
        (tab1.Interactable, tab2.Interactable) = (idx == 1, idx == 0);
        emoticon1.SetActive(idx == 0);
        emoticon2.SetActive(idx == 1);
    }
}
