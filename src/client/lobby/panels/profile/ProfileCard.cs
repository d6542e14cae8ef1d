/*
 * Builds and fills the left side of the profile. Create lays out the controls and binds them to
 * the component, and Show copies one player's record into them. The panel reaches into the card
 * afterwards: it updates gold and likes as answers come, filters the status field, and reads it on
 * closing.
 */
namespace Pelanware.Lobby.Panels.Profile;

/// <summary>The left side of a profile: photo, name, level, gold, likes and status text.</summary>
public sealed class ProfileCard : Component
{
    /// <summary>
    /// The member type that earns the crown, and the limit given to the status field.
    /// </summary>
    const int GuildMaster = 3, LongestStatus = 60;

    public required PlayerFace picture { get; init; }
    public required SceneObject MasterMark { get; init; }
    public required Label lbNickName { get; init; }
    public required Label lbLV { get; init; }
    public required Gauge lvProgress { get; init; }
    public required Label lbGold { get; init; }
    public required Label lbLike { get; init; }
    public required Button btnLike { get; init; }

    /// <summary>The player's own status text, with its pen; another player's is in <see cref="lbStatusMsg"/>.</summary>
    public required TextInput ifStatusMsg { get; init; }

    public required Label lbStatusMsg { get; init; }

    public static SceneObject Create(out ProfileCard card)
    {
        // The read-only words and the editor share one well, and Show activates one of them. The
        // editor's validator turns a typed newline into '\0' and passes other characters through
        // unchanged.
        var built = Kit.Column(
            Kit.Box("Photo", 0, 164, Kit.Rays(220, Palette.Gold with { A = 0.25f }), PlayerFace.Create(132, out var face)),
            Kit.Row(
                Kit.Picture("Master", Art.Crown, 32, 32).Out(out var master),
                Kit.Label("Nick", out var nick, TextStyle.Body with { Font = Font.Black, Size = 28 })).Spaced(8).Tall(36),
            Kit.Row(
                Kit.Label("LevelWord", "T_LEVEL_SHORT", TextStyle.Small),
                Kit.Label("Level", out var level, TextStyle.Amount),
                Kit.Gauge("Progress", out var progress).Flex()).Spaced(8).Sized(272, 28),
            Kit.GoldPill("Gold", out var gold).Wide(272),
            Kit.Row(
                Kit.Icon("heart", 30, Palette.Bad),
                Kit.Label("Likes", out var likes, TextStyle.Amount with { Color = Palette.Cream }),
                Kit.Button("Like", Tone.Ruby, "B_USERINFO_LIKE", out var like).Sized(136, 44).FontSize(20)).Tall(48),
            Kit.Well("Status", 288, 104,
                Kit.Label("Words", out var words, TextStyle.Paragraph).Wrapped().Fill(14, 8, 14, 8),
                Kit.TextArea("Edit", "T_USERINFO_STATUS_HINT", 288, 104, out var status)
                    .Add(Kit.Icon("edit", 22).Named("Pen").At(Anchor.BottomRight, -8, 8)))).Named("Card").AlignTop();
        (status.Limit, status.Validator) = (LongestStatus, static (_, _, typed) => typed == '\n' ? '\0' : typed);
        return built.With(new ProfileCard
        {
            picture = face,
            MasterMark = master,
            lbNickName = nick,
            lbLV = level,
            lvProgress = progress,
            lbGold = gold,
            lbLike = likes,
            btnLike = like,
            ifStatusMsg = status,
            lbStatusMsg = words,
        }, out card);
    }

    public void Show(R_00_SHOW_USERINFO_FRAME02 info)
    {
        var isMe = info.nISME == 1;
        // The waiting texture has to be handed over here, before the next statement clears it.
        picture.Show(info.stPHOTO, info.nSEX, DBManager.Instance.tempTexture);
        // It was this player's, and must not stand in for the next one's.
        DBManager.Instance.tempTexture = null;
        // The crown needs a guild with a name as well as member type 3. A null guild fails the
        // pattern too, and hides it.
        MasterMark.SetActive(info.stGD is { szGD_NAME: not "", nMEMBERTYPE: GuildMaster });
        lbNickName.Text = info.szNICK;
        lbLV.Text = $"{info.stUSERLEVEL.nCURLEVEL}";
        // The level's progress comes in percent and the gauge takes a fraction: 45 gives 0.45.
        lvProgress.Value = info.stUSERLEVEL.nCURLEVELPER / 100f;
        lbGold.Text = info.stGAMEMONEY.ToNumberString();
        lbLike.Text = $"{info.nLIKECOUNT}";
        // Offered only for another player whom the user has not liked yet; SuccessLike hides it
        // after a like.
        btnLike.Owner.SetActive(!isMe && info.nISLIKED == 0);
        ifStatusMsg.Text = info.szSTATUSMSG;
        lbStatusMsg.Text = info.szSTATUSMSG == "" ? STM.Get("M_NO_STATUS_MESSAGE") : info.szSTATUSMSG;
        ifStatusMsg.Owner.SetActive(isMe);
        lbStatusMsg.Owner.SetActive(!isMe);
    }
}
