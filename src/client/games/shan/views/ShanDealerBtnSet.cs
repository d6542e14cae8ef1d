/*
 * Shows the dealer's controls and sends their choices to the server. SetCancelBtn and SetDoubleBtn
 * show or hide one part each; both go through Fade, which also decides when a part takes clicks.
 * Clicks run the other way: giving up the bank asks in a popup first, while the switch sends its
 * new state at once.
 */
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan.Views;

/// <summary>The dealer's own two buttons: giving up the bank, and the double chance.</summary>
public sealed class ShanDealerBtnSet : ResourceItemBase
{
    const float alphaTime = 0.25f, Width = 156;

    bool bInit;

    /// <summary>
    /// True whenever the button was last set hidden, so also when the dealer's counter hides it,
    /// and not just after the player gave up the bank.
    /// </summary>
    public bool bCanceled { get; private set; }
    public bool bDoubled { get; private set; }
    public required Button cancelBtn { get; init; }
    public required Toggle doubleBtn { get; init; }
    public required AlphaGroup cancelGroup { get; init; }
    public required AlphaGroup doubleGroup { get; init; }
    public required Label doubleMsgText { get; init; }

    public static SceneObject Build() => new SceneObject("DealerButtons",
            // Amber, so that a player who has just been handed the bank finds the way to give it up.
            Kit.Button("GiveUp", Tone.Amber, "GT_DEALER_CANCEL", out var cancel).Sized(Width, 44).FontSize(17)
                .At(Anchor.Top, 0, 0)
                .With(new AlphaGroup { Alpha = 0, TakesHits = false }, out var cancelGroup),
            Kit.Plate("DoubleChance", Width, 116,
                    Kit.Label("Title", "GT_SHAN_DOUBLE", TextStyle.Heading with { Size = 17 }).Sized(Width - 12, 26).At(0, 41),
                    Kit.Switch("Switch", "", out var toggle).At(0, 10),
                    Kit.Label("Note", out var note, TextStyle.Small with { Size = 14 }).Wrapped().Sized(Width - 12, 46)
                        .At(0, -31))
                .At(Anchor.Bottom, 0, 0).With(new AlphaGroup { Alpha = 0, TakesHits = false }, out var doubleGroup))
        .Sized(Width, 166).With(new ShanDealerBtnSet
        {
            id = "DealerButtons",
            cancelBtn = cancel,
            cancelGroup = cancelGroup,
            doubleBtn = toggle,
            doubleGroup = doubleGroup,
            doubleMsgText = note,
        });

    public void SetCancelBtn(bool b)
    {
        bCanceled = !b;
        Fade(cancelGroup, b);
    }

    /// <summary>The first call at a table takes the stored choice instead of the server's, and tells the server.</summary>
    public void SetDoubleBtn(bool b, string msg, bool bDouble)
    {
        bDoubled = bInit ? bDouble : Config.getInt(CONFIGIDX.SHAN_DEALERDOUBLE) == 1;
        if (!bInit)
        {
            // Waits until the game is past the dealer-setting step. The lambda reads bDoubled when
            // it runs, so a switch flipped during the wait is sent with its latest value.
            this.StartChain().WaitUntil(() => ShanUtil.GetCurStep() > E_GAMESTEP.IS_DEALER_SET_WAIT)
                .Call(() => Shan_SendPK.ReqDealerDoubleChanceSet(bDoubled));
        }
        bInit = true;
        doubleMsgText.Text = MyanmarText.ToZawgyi(msg);
        // A Changed event would send the choice through OnDoubleBtnClick, so the switch is set
        // without one.
        doubleBtn.SetSilently(bDoubled);
        Fade(doubleGroup, b);
    }

    protected override void OnCreated()
    {
        cancelBtn.Clicked += OnCancelBtnClick;
        doubleBtn.Changed += OnDoubleBtnClick;
    }

    // A button takes the pointer only while it is fully shown.
    static void Fade(AlphaGroup group, bool shown)
    {
        group.StopAllRoutines();
        // Hiding cuts off clicks at once; showing leaves the flag as it was, so a hidden part
        // takes clicks only after its fade ends.
        group.TakesHits &= shown;
        group.StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return CC.AlphaTween(group, shown ? 1 : 0, alphaTime);
            group.TakesHits = shown;
        }
    }

    void OnDoubleBtnClick(bool on) => Shan_SendPK.ReqDealerDoubleChanceSet(bDoubled = on);

    void OnCancelBtnClick() => GamePopupManager.Open<GameMessagePopup, GameMessagePopupData>(new GameMessagePopupData
    {
        title = STM.Get("GT_DEALER_CANCEL"),
        contents = STM.Get("GT_DOYOU_DEALEROUT"),
        isYN = true,
        onOk = () =>
        {
            Shan_SendPK.ReqDealerCancel();
            // Hides the button as soon as the request goes out, without waiting for an answer, so
            // that it can't be clicked again meanwhile.
            SetCancelBtn(false);
        },
    }, true);
}
