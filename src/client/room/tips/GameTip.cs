/*
 * Builds the tip button and sends a tip request on each click, with Build subscribing SendTip to
 * the button it makes.
 */
namespace Pelanware.Room.Tips;

/// <summary>The button that tips the dealer.</summary>
public sealed class GameTip : Component
{
    public static SceneObject Build()
    {
        var built = Kit.IconButton("Tip", "tip", out var button).With(new GameTip(), out var tip);
        button.Clicked += tip.SendTip;
        return built;
    }

    public void SendTip() => Common_SendPk.Req_97_REQ_SENDTO_TIP();
}
