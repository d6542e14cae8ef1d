namespace Pelanware.App.Sounds;

/// <summary>Gives an object a way to the <see cref="SoundManager"/> that events and calls by name can reach.</summary>
public sealed class SoundPlayer : Component
{
    public void PlaySound(string id) => SoundManager.Instance.PlaySound(id);
}

/// <summary>A marker without behaviour: the click of every button is played in one place.</summary>
public sealed class ClickSoundPlayer : Component;
