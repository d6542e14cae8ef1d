namespace Pelanware.Lobby.Panels.Safe;

/// <summary>The five forms around the safe's password.</summary>
static class SafePasswordLayouts
{
    [Popup(PanelPWEnterSafe.Id, IsUnique = true)]
    static SceneObject Enter()
    {
        var form = Form("T_SAFE_TITLE", "M_SAFE_ENTER_GUIDE", out var close, out var ok,
            Secret("Password", "T_FIELD_PASSWORD", "key", out var password),
            Kit.Link("Forgot", "B_LOGIN_FORGOT", out var forgot));
        var panel = new PanelPWEnterSafe { CloseButton = close, okButton = ok, password = password };
        forgot.Silent = true;
        return form.With(panel).Calling(forgot, panel.OnForgot);
    }

    [Popup(PanelPWSetSafe.Id, IsUnique = true)]
    static SceneObject Set() =>
        Form("T_SAFE_SET_TITLE", "M_SAFE_SET_GUIDE", out var close, out var ok,
            Secret("New", "T_FIELD_NEW_PASSWORD", "lock", out var next),
            Secret("Confirm", "T_FIELD_CONFIRM", "check", out var confirm))
        .With(new PanelPWSetSafe { CloseButton = close, okButton = ok, newPassword = next, confirmPassword = confirm });

    [Popup(PanelPWChange.Id, IsUnique = true)]
    static SceneObject Change() =>
        Form("T_CHANGE_PASSWORD_TITLE", "M_MAINSAFEALLOW", out var close, out var ok,
            Secret("Old", "T_FIELD_OLD_PASSWORD", "key", out var old),
            Secret("New", "T_FIELD_NEW_PASSWORD", "lock", out var next),
            Secret("Confirm", "T_FIELD_CONFIRM", "check", out var confirm))
        .With(new PanelPWChange
        {
            CloseButton = close,
            okButton = ok,
            currentPassword = old,
            newPassword = next,
            confirmPassword = confirm,
        });

    [Popup(PanelPWFind.Id, IsUnique = true)]
    static SceneObject Find() =>
        Form("T_FIND_PASSWORD_TITLE", "M_SAFE_FIND_GUIDE", out var close, out var ok,
            LoginForm.Field("Email", "", "mail", out var email))
        .With(new PanelPWFind { CloseButton = close, okButton = ok, email = email, emailPlaceHolder = email.Placeholder! });

    [Popup(PanelPWSetSafeEmail.Id, IsUnique = true)]
    static SceneObject SetEmail() =>
        Form("T_FIELD_EMAIL", "M_SAFE_EMAIL_GUIDE", out var close, out var ok,
            LoginForm.Field("Email", "T_FIELD_EMAIL", "mail", out var email))
        .With(new PanelPWSetSafeEmail { CloseButton = close, okButton = ok, email = email });

    static SceneObject Form(string title, string guide, out Button close, out Button ok, params SceneObject[] fields) =>
        Kit.Popup("Form", title, 760, 256 + fields.Sum(field => field.SizeDelta.Y + 12), out close,
            Kit.Box("Vault", 220, 176, Kit.Glow(280, Palette.Gold with { A = 0.35f }), Kit.Picture("Safe", Art.Safe, 250, 200))
                .At(Anchor.Left, 0, 0),
            Kit.Column(
            [
                Kit.Label("Guide", guide, TextStyle.Paragraph).Wrapped().Flex(),
                .. fields,
                Kit.Button("OK", Tone.Jade, "B_OK", out ok).Sized(260, 60),
            ]).Spaced(12).Fill(236, 0, 8, 0));

    static SceneObject Secret(string name, string hint, string icon, out TextInput input)
    {
        var field = LoginForm.Field(name, hint, icon, out input, secret: true);
        input.Limit = PanelPWEnterSafe.PasswordLength;
        return field;
    }
}
