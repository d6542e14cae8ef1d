using Pelanware.Games.Domino.Views.Board;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>A pooled bone, wherever it lies: in the box, a hand, the boneyard or the chain. One bone unit across.</summary>
public sealed partial class Domino_Card : PoolItemBase
{
    public const string CardDrag = "CARD_DRAG", CardLight = "CARD_LIGHT_EFF";

    /// <summary>The scale of a bone on the chain.</summary>
    public const float BoardScale = 0.45f;

    /// <summary>The largest scale of a bone in a hand.</summary>
    public const float HandScale = 0.9f;

    public required Sprite spr { get; init; }
    public required Sprite pad { get; init; }

    /// <summary>Cast on the felt while the bone flies onto the chain; it drops further below the higher a bone is raised.</summary>
    public required Sprite shadow { get; init; }
    public required Sprite firstLight { get; init; }
    public required Sprite secondLight { get; init; }
    public required Sprite sprBoneSelect { get; init; }
    public required Sprite sprRegisterable { get; init; }
    public required HitArea col { get; init; }

    /// <summary>How far a shadow drops below a bone raised above the hand's and the chain's scales.</summary>
    public float shadowPosMultiplier { get; init; } = 300;

    public bool ShadowOn { get; private set; }

    /// <summary>Seconds of one fade of an end's light.</summary>
    public float lightEffTime { get; init; } = 0.35f;

    public st07_BONE info { get; private set; } = new();

    /// <summary>Where the chain keeps this bone, while it lies on the board.</summary>
    public ChainBone? Link { get; set; }

    public int orgSortingOrder { get; private set; }

    public bool IsBack => spr.Picture?.Name == DominoArt.Back;

    public static SceneObject Build()
    {
        var built = Kit.Box("Bone", 1, 2,
            Kit.Picture("Shadow", DominoArt.Shadow).Sized(1.4f, 2.4f).Inactive().Out(out Sprite shadow),
            Kit.Picture("Pad", DominoArt.Pad).Sized(1.2f, 2.2f).At(0, -0.1f).Out(out Sprite pad),
            Kit.Picture("FirstLight", DominoArt.Light).Sized(1.4f, 1.4f).At(0, 0.5f).Inactive().Out(out Sprite first),
            Kit.Picture("SecondLight", DominoArt.Light).Sized(1.4f, 1.4f).At(0, -0.5f).Inactive().Out(out Sprite second),
            Kit.Picture("Face", DominoArt.Back).Sized(1.08f, 2.08f).Out(out Sprite face),
            Kit.Picture("Select", DominoArt.Select).Sized(1.16f, 2.16f).Inactive().Out(out Sprite select),
            Kit.Picture("Playable", DominoArt.Mark).Sized(1.16f, 2.16f).Inactive().Out(out Sprite mark));
        face.BackPicture = DominoArt.Back;
        return built.SortedAsGroup(Layer.World).With(new HitArea(), out var hit).With(new Domino_Card
        {
            spr = face,
            pad = pad,
            shadow = shadow,
            firstLight = first,
            secondLight = second,
            sprBoneSelect = select,
            sprRegisterable = mark,
            col = hit,
        });
    }

    public static Domino_Card GetCard(st07_BONE? info = null) => ResourcePool.Pop<Domino_Card, st07_BONE>(info ?? new st07_BONE());

    public void OnPop(st07_BONE bone) => SetCard(bone);

    public void SetCard(st07_BONE cardInfo)
    {
        info = cardInfo;
        Owner.Named($"DominoCard_{cardInfo.nIDX}");
    }

    public void SetCardSprite() => spr.Picture = DominoArt.GetCardImage(info);

    public void SetBack()
    {
        info = new st07_BONE { nIDX = -1 };
        spr.Picture = DominoArt.Back;
    }

    public bool CheckDouble() => info.nFIRST == info.nSECOND;

    public int GetSum() => info.nFIRST + info.nSECOND;

    public bool CheckVertical() => Owner.LocalEuler.Z is 0 or 180;

    public void SetSortingOrder(int order)
    {
        orgSortingOrder = order;
        Owner.SortedAsGroup(Layer.World, order);
    }

    /// <summary>The base under the bone leans away from the light whichever way the bone is turned.</summary>
    public static Vector3 GetPadPosition(float rotZ) => ChainBone.Normalised(rotZ) switch
    {
        0 => new(0, -0.1f, 0),
        90 => new(-0.1f, 0, 0),
        270 => new(0.1f, 0, 0),
        _ => new(0, 0.1f, 0),
    };

    public void SetPadPos(float rotZ) => pad.Owner.LocalPosition = GetPadPosition(rotZ);

    /// <summary>Shows or fades in the mark of a bone that can be played now.</summary>
    public void RegisterBoneMark(bool onOff)
    {
        if (!onOff)
        {
            sprRegisterable.Owner.SetActive(false);
            return;
        }
        sprRegisterable.Alpha = 0;
        sprRegisterable.Owner.SetActive(true);
        CC.AlphaTween(sprRegisterable, 1, new TimeContainer("RegisterBoneMark", 0.3f));
    }

    public bool IsMarked => sprRegisterable.Owner.ActiveSelf;

    /// <summary>Lights an open end, or both ends of a double or for 0, blinking while the timers run.</summary>
    public void LightEff(int seq, TimeContainer.Stack tcStack)
    {
        if (seq != 0 && !CheckDouble())
        {
            StartRoutine(Blink(seq == 1 ? firstLight : secondLight, tcStack.Pop()));
            return;
        }
        StartRoutine(Blink(firstLight, tcStack.Pop()));
        StartRoutine(Blink(secondLight, tcStack.Pop()));
    }

    /// <summary>Casts the shadow, or takes it away; cast, it follows the bone every frame.</summary>
    public void SetShadow(bool on)
    {
        if (on == ShadowOn)
            return;
        ShadowOn = on;
        shadow.Owner.SetActive(on);
        if (on)
            StartRoutine(FollowShadow());
    }

    IEnumerator FollowShadow()
    {
        while (ShadowOn)
        {
            PlaceShadow();
            yield return null;
        }
    }

    /// <summary>
    /// Right under the bone from the chain's scale to the hand's; lower the further it is scaled beyond them, never above.
    /// </summary>
    public void PlaceShadow()
    {
        var s = Owner.LocalScale.X;
        var drop = MathF.Max(0, shadowPosMultiplier * (s - BoardScale) * (s - HandScale));
        shadow.Owner.Position = Owner.Position - new Vector3(0, drop, 0);
    }

    public void StopLightEff()
    {
        TimeContainer.Clear(CardLight);
        firstLight.Owner.SetActive(false);
        secondLight.Owner.SetActive(false);
    }

    public void Clear()
    {
        StopAllRoutines();
        SetShadow(false);
        info = new();
        Link = null;
        spr.Picture = DominoArt.Back;
        spr.Tint = pad.Tint = Color.White;
        (selected, dragging, pointerEnabled) = (false, false, true);
        col.Enabled = false;
        sprBoneSelect.Owner.SetActive(false);
        sprRegisterable.Owner.SetActive(false);
        firstLight.Owner.SetActive(false);
        secondLight.Owner.SetActive(false);
        SetPadPos(0);
        Owner.Named("DominoCard_0");
    }

    public override void Back() => ResourcePool.Push(this);

    IEnumerator Blink(Sprite light, TimeContainer? timer)
    {
        light.Alpha = 0;
        light.Owner.SetActive(true);
        var running = CC.Wait(this, timer);
        while (running is { IsRunning: true })
        {
            yield return CC.AlphaTween(light, 1, new TimeContainer(CardLight, lightEffTime));
            yield return CC.AlphaTween(light, 0, new TimeContainer(CardLight, lightEffTime));
        }
        light.Alpha = 0;
    }
}
