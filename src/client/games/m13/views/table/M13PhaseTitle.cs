namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// A title over the table for a phase of the round: it springs up with its chime, breathes while the phase lasts, and fades.
/// </summary>
public abstract class M13PhaseTitle : Component
{
    /// <summary>A plate with its words over a glow of rays a little wider than the plate.</summary>
    protected static Rig TitleRig(string key, float width = 300) => new Rig(() =>
        [
            Kit.Box("Title", width, 58,
                Kit.Picture("Rays", Art.Rays).Sized(width * 1.1f, 200).Tinted(Palette.Amber with { A = 0.35f }),
                Kit.Picture("Plate", Art.Tag(Tone.Lacquer)).Fill(),
                Kit.Label("Text", key, TextStyle.Title with { Size = 30 }).Fill(20, 4, 20, 4)),
        ])
        .Clip("start", Motion.Pop("Title", 0.4f))
        .Clip("idle", Motion.Pulse("Title", 1.6f, 1.04f))
        .Clip("end", Motion.FadeOut("Title", 0.3f));

    public required RigPlayer titleSpine { get; init; }

    /// <summary>The title's object at its place over the table, its view registered under its type's name.</summary>
    protected static SceneObject Build<T>(string name, Rig rig, Vector2 place, Func<RigPlayer, T> make) where T : M13PhaseTitle =>
        new SceneObject(name, RigPlayer.Create("Title", rig, out var title).Inactive())
            .At(place)
            .Sorted(Layer.WorldForward, 26)
            .With(make(title), out var view)
            .Registered(typeof(T).Name, view);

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
