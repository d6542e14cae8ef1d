namespace Pelanware.Tests.Client.Ui;

public sealed class SpinTests : StageTest
{
    public override void Dispose()
    {
        Ambient.Rate = 0;
        base.Dispose();
    }

    [Theory]
    [InlineData(8, -14f, -1.75f)]
    [InlineData(0, -14f, 0f)]
    [InlineData(8, 1f, 0f)]
    public void An_ambient_spin_turns_in_whole_steps_of_its_speed_where_they_are_large_enough_and_keeps_pace(
        int rate, float speed, float step)
    {
        Ambient.Rate = rate;
        var sprite = Spawn(new Sprite());
        sprite.Owner.Attach(new Spin { Speed = speed, IsAmbient = true });
        var (turned, last, turns) = (0f, sprite.Owner.LocalEuler.Z, 0);
        for (var frame = 0; frame < 180; frame++)
        {
            // Now and then a frame comes late, as on a busy machine.
            Time.Advance(TimeSpan.FromSeconds((frame % 7 == 3 ? 1.6 : 1.0) / Stage.FramesPerSecond));
            Stage.RunFrame();
            var change = (sprite.Owner.LocalEuler.Z - last + 540) % 360 - 180;
            last = sprite.Owner.LocalEuler.Z;
            turned += change;
            turns += change != 0 ? 1 : 0;
            if (step != 0 && change != 0)
                Assert.Equal(0, Math.Abs(change / step - MathF.Round(change / step)), 2);
        }
        Assert.Equal(step, sprite.TurnsAhead);
        // Left to move with every frame, it turns in every frame, however little.
        if (rate == 0)
            Assert.Equal(180, turns);
        // Within a step, or the smallest turn, of the clock's seconds.
        Assert.InRange(turned - speed * (float)Ambient.Time, -Math.Max(Math.Abs(step), 0.25f), Math.Max(Math.Abs(step), 0.25f));
    }
}
