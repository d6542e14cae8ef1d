namespace Pelanware.Account.Shop;

/// <summary>The widgets of one grade in the VIP panel's table.</summary>
public sealed class GradeColumn
{
    public required SceneObject Object { get; init; }
    public required GradeLook Look { get; init; }

    /// <summary>Has the clips of the grade's name followed by "_off" and by "_over".</summary>
    public required RigPlayer Mark { get; init; }

    /// <summary>The light behind the grade that the player has reached.</summary>
    public required Sprite Over { get; init; }

    public required Label Name { get; init; }
    public required Label RequireLv { get; init; }
    public required Label AcquireGold { get; init; }
    public required Label LvupGetGold { get; init; }
    public required Label FreeGold { get; init; }

    // A right shows as a tick where the grade has it, and as the label's dash where it has not.
    public required Label SafeBox { get; init; }
    public required SceneObject SafeBoxTick { get; init; }
    public required Label GoldUse { get; init; }
    public required SceneObject GoldUseTick { get; init; }

    public required Label Price { get; init; }
    public required Button Buy { get; init; }
    public required Button Cash { get; init; }
}
