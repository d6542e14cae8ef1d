namespace Pelanware.Ui;

/// <summary>Keeps a growing log at its last line, unless the reader has scrolled back.</summary>
sealed class FollowsNewest : Component
{
    const float Slack = 12;

    float _range;

    public required ScrollView View { get; init; }

    protected override void OnEnabled() => _range = -1;

    protected override void OnLateUpdate()
    {
        if (View.Range != _range && View.Offset >= _range - Slack)
            View.ScrollToEnd();
        _range = View.Range;
    }
}
