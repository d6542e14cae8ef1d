/*
 * Offers the server's level limits as toggles and sends the one chosen. The position in the
 * server's list links everything: the same index selects the record, the toggle, the label and, in
 * OnOk, the button code sent.
 */
using System.Globalization;
using Pelanware.Guild.Screen;

namespace Pelanware.Guild.Management;

/// <summary>The lowest level from which players may apply, among the server's choices.</summary>
public sealed class GuildSetLevel : Popup<R_00_GD_JM_LIMITLVLIST>
{
    public const string Id = "GuildSetLevel";

    public required IReadOnlyList<Toggle> m_toggles { get; init; }
    public required IReadOnlyList<Label> m_Texts { get; init; }
    public required Label guide { get; init; }

    public override void Initialize(R_00_GD_JM_LIMITLVLIST info)
    {
        guide.Text = STM.Get("T_GUILD_LEVELMANAGEMNET_GUIDE_1");
        var current = $"{GuildMain.Instance?._rec.stINFO.nLV_LIMIT ?? 0}";
        // Stops at the shorter list, so surplus records are not shown and surplus toggles stay as
        // the layout built them.
        for (var index = 0; index < Math.Min(m_toggles.Count, info.lLVBTN.Count); index++)
        {
            var record = info.lLVBTN[index];
            var toggle = m_toggles[index];
            switch (record.nSTATE)
            {
                // States 0 and 3 hide the choice, 2 shows it but bars choosing it, and others give
                // it a text and switch it on if it equals the current limit.
                case 0 or 3:
                    toggle.Owner.SetActive(false);
                    break;
                case 2:
                    toggle.Interactable = false;
                    break;
                default:
                    m_Texts[index].Text = record.szTEXT;
                    if (record.szTEXT == current)
                        toggle.IsOn = true;
                    break;
            }
        }
    }

    public void OnOk()
    {
        PopupClose();
        // The default index -1 means that no toggle is on; the popup has closed by then and
        // nothing is sent.
        var chosen = m_toggles.Index().FirstOrDefault(each => each.Item.IsOn, (-1, null!)).Index;
        if (chosen < 0)
            return;
        var text = m_Texts[chosen].Text;
        PopupManager.Instance.Find<GuildAssign>()?.UpdateLevel(text);
        if (GuildMain.Instance is { } screen && int.TryParse(text, CultureInfo.InvariantCulture, out var level))
            screen._rec.stINFO.nLV_LIMIT = level;
        // The code is an offset from the first level's: the third toggle, index 2, sends
        // _GD_BTN_JM_LIMIT_LV_0 + 2.
        GuildReq.GuildJMChangeLimitLv(GuildMain.Instance?.GuildCode ?? "", chosen + (int)EGuildButton._GD_BTN_JM_LIMIT_LV_0);
    }
}
