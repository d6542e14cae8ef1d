namespace Pelanware.Room.Tips;

/// <summary>The button that tips the dealer.</summary>
public sealed class GameTip : Component
{
    public static SceneObject Build()
    {
        var built = Kit.IconButton("Tip", "coins", out var button).With(new GameTip(), out var tip);
        button.Clicked += tip.SendTip;
        return built.Add(Kit.Label("Caption", "B_ROOM_TIP", TextStyle.Caption).Sized(84, 24).At(Anchor.Bottom, 0, -12));
    }

    public void SendTip() => Common_SendPk.Req_97_REQ_SENDTO_TIP();
}
