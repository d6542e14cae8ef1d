namespace Pelanware.Games.M13.Views.Table;

/// <summary>The title over the table while the tax is played for: it springs up, breathes while the tax is on, and fades.</summary>
public sealed class TaxMoneyTitle_M13 : Component
{
    /// <summary>Between the pile and the name plate of a guest seated at the top of a table of two.</summary>
    public static readonly Vector2 Place = new(0, 128);

    static readonly Rig _title = new Rig(() =>
        [
            Kit.Box("Title", 300, 58,
                Kit.Picture("Rays", Art.Rays).Sized(360, 200).Tinted(Palette.Amber with { A = 0.35f }),
                Kit.Picture("Plate", Art.Tag(Tone.Lacquer)).Fill(),
                Kit.Label("Text", "GT_M13_TAX_GAME", TextStyle.Title with { Size = 30 }).Fill(20, 4, 20, 4)),
        ])
        .Clip("start", Motion.Pop("Title", 0.4f))
        .Clip("idle", Motion.Pulse("Title", 1.6f, 1.04f))
        .Clip("end", Motion.FadeOut("Title", 0.3f));

    public required RigPlayer titleSpine { get; init; }

    public static SceneObject Build() =>
        new SceneObject("TaxTitle", RigPlayer.Create("Title", _title, out var title).Inactive())
            .At(Place)
            .Sorted(Layer.WorldForward, 26)
            .With(new TaxMoneyTitle_M13 { titleSpine = title }, out var view)
            .Registered(nameof(TaxMoneyTitle_M13), view);

    public bool IsShown => titleSpine.Owner.ActiveSelf;

    public void ShowTitle()
    {
        Sound.Instance.EffPlay("E_STEP_NOTIFICATION");
        StopAllRoutines();
        titleSpine.Owner.SetActive(true);
        titleSpine.Play("start");
        titleSpine.Queue("idle", loop: true);
    }

    /// <summary>The title as a restored table shows it: already up, breathing, without its sound.</summary>
    public void SetTitle()
    {
        StopAllRoutines();
        titleSpine.Owner.SetActive(true);
        titleSpine.Play("idle", loop: true);
    }

    public void HideTitle()
    {
        if (IsShown)
            StartRoutine(Hide());
    }

    IEnumerator Hide()
    {
        var end = titleSpine.Play("end");
        while (!end.IsDone)
            yield return null;
        titleSpine.Owner.SetActive(false);
    }

    public void Clear()
    {
        StopAllRoutines();
        titleSpine.Clear();
        titleSpine.Owner.SetActive(false);
    }
}
