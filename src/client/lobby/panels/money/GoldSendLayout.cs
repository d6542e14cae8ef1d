/*
 * Lays out the view that sends gold and ties it to a PanelGoldSend. Build makes the labels and
 * buttons, hands them to the panel and then connects the preset, clear and send buttons; the real
 * figures come with the panel's Initialize.
 */
namespace Pelanware.Lobby.Panels.Money;

/// <summary>The view that sends gold. It fills its parent, which should be at least 520 by 380.</summary>
public static class GoldSendLayout
{
    /// <summary>
    /// The receiver is a function because the panel asks for the name at each press of the send
    /// button, so the gold goes to whomever it names at that moment.
    /// </summary>
    public static SceneObject Build(Func<string> receiver, out PanelGoldSend panel)
    {
        var view = Kit.Column(
            Kit.Row("Mine", 52, Kit.Label("Text", "T_MY_GOLD"), Kit.Gold("MyGold", out var myGold, 24)),
            AmountPresets.Sum(out var amount, out var clear),
            AmountPresets.Create(out var presets),
            Kit.Row("Charge", 48, Kit.Label("Rate", out var rate, TextStyle.Paragraph).Rich(), Kit.Gold("Fee", out var fee)),
            Kit.Row(
                Kit.Label("Count", out var count, TextStyle.Small with { Size = 19 }).AlignLeft().Flex(),
                Kit.Button("Send", Tone.Jade, "B_GOLD_SEND", out var send, "send").Wide(220)).Tall(60)).Named("GoldSend").Fill();
        myGold.Text = "0";
        panel = new PanelGoldSend
        {
            lbMyGold = myGold,
            lbSendGold = amount,
            lbFee = fee,
            lbFeeStatic = rate,
            listLbGoldSet = Array.ConvertAll(presets, Kit.Caption),
            tryCount = count,
            btnSend = send,
            Receiver = receiver,
        };
        AmountPresets.OnClick(presets, panel.OnSetClick);
        return view.With(panel).Calling(clear, panel.OnReset).Calling(send, panel.OnSend);
    }
}
