/*
 * Poses a rig of two bones through animation tracks and reads the result as the place of a single
 * point, the tip of the outer bone. The first tests cover how tracks, groups and blends combine,
 * the next ones when entries complete and what their listeners may do, then come faults and
 * allocation. The last two leave the small rig and check that the content on disk is whole. xUnit
 * makes a new instance for each case, so no test sees another's tracks.
 */
namespace Dovik.Engine.Tests;

public sealed class SkeletonTests
{
    /// <summary>
    /// A place in the setup pose, not an offset from the bone: "fore" starts at 10, so the tip lies
    /// 10 beyond it and a turn of 90 brings it to (10, 10).
    /// </summary>
    private static readonly Vector2 Tip = new(20, 0);

    private readonly Skeleton _arm = new(MakeRig(new()
    {
        ["bend"] = new() { Keys = { ["1"] = "fore.turn=90" } },
        ["slide"] = new() { Keys = { ["1"] = "upper.x=100 ~linear" } },
        ["back"] = new() { Keys = { ["0-1"] = "upper.x=-100" } },
        ["*/both"] = new() { With = ["bend", "slide"] },
    }));

    [Fact]
    public void BonesCarryTheirChildrenAndHigherTracksWin()
    {
        // The higher track is set first, so it must win by its number and not by being the latest.
        // It puts "upper" at -100, while the turn of "fore" comes from track 1: -100 + 10 = -90.
        _arm.Tracks.Set(1000, "back");
        _arm.Tracks.Set(1, "FREE/both");
        _arm.Advance(5);

        AssertTipAt(-90, 10);
    }

    [Theory]
    [InlineData("FREE/both", 110)]
    [InlineData("HELD/both", -90)]
    public void AGroupLaysItsOwnAnimationOverTheSharedOne(string animation, float x)
    {
        _arm.Tracks.Set(0, animation);
        _arm.Advance(1);

        AssertTipAt(x, 10);
    }

    [Fact]
    public void WhatTheNextAnimationLeavesAloneBlendsBackToTheSetupPose()
    {
        _arm.Tracks.Set(0, "slide");
        _arm.Advance(1);
        // Replaced before any time passes, "back" must leave no trace: the tip still stands at 120
        // when "bend" begins.
        _arm.Tracks.Set(0, "back");
        _arm.Tracks.Set(0, "bend").MixDuration = 2;
        AssertTipAt(120, 0);

        _arm.Advance(1);
        // Halfway through the mix of 2 s, "upper" has gone from 100 to 50 and "fore" has turned 45
        // of its 90 degrees, so the tip is 10 away from (60, 0) on the diagonal.
        AssertTipAt(60 + 10 * MathF.Sqrt(0.5f), 10 * MathF.Sqrt(0.5f));
        _arm.Advance(1);
        AssertTipAt(10, 10);
    }

    [Fact]
    public void AnEntryCompletesOnceALoopEveryLapAndAReplacedOneNever()
    {
        var heard = new List<string>();
        _arm.Tracks.Set(0, "back").Complete += Hear;
        _arm.Tracks.Set(0, "bend").Complete += Hear;
        _arm.Tracks.Queue(0, "slide", loop: true).Complete += Hear;
        _arm.Tracks.Set(1, "FREE/both").Complete += Hear;
        // Thirteen quarters make 3.25 s. "bend" and "FREE/both" end at 1 s, lower track first,
        // then the queued loop starts and finishes laps at 2 s and 3 s.
        for (var i = 0; i < 13; i++)
            _arm.Advance(0.25f);

        Assert.Equal(["bend", "FREE/both", "slide", "slide"], heard);

        void Hear(TrackEntry entry) => heard.Add(entry.Animation.Name);
    }

    [Fact]
    public void AListenerMayStartAnimationsOnAnyTrack()
    {
        // The listener runs inside Advance, so it changes the tracks while they are being
        // advanced. What it sets on track 5 must also displace the queued "slide", and must start
        // at time 0.
        _arm.Tracks.Set(5, "bend").Complete += _ =>
        {
            _arm.Tracks.Set(1, "slide");
            _arm.Tracks.Set(5, "back");
        };
        _arm.Tracks.Queue(5, "slide");
        _arm.Advance(1);

        Assert.Equal(("back", 0f), (_arm.Tracks.GetCurrent(5)!.Animation.Name, _arm.Tracks.GetCurrent(5)!.Time));
    }

    [Theory]
    [InlineData("1", "leg.x=1", "no bone \"leg\"")]
    [InlineData("1", "fore.spin=1", "no property \"spin\"")]
    [InlineData("1", "hat=cap", "no slot \"hat\"")]
    [InlineData("1", "wave", "no pose \"wave\"")]
    [InlineData("soon", "fore.x=1", "\"soon\" is not a number")]
    public void AFaultNamesItsAnimation(string time, string pose, string expected)
    {
        // The rig is checked as it is built, so a fault shows before anything plays.
        var fault = Assert.Throws<InvalidDataException>(
            () => MakeRig(new() { ["bad"] = new() { Keys = { [time] = pose } } }));

        Assert.StartsWith("animation \"bad\"", fault.Message);
        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        _arm.Tracks.Set(0, "bend");
        // The mix of 100 s outlasts the 10 s measured, so the costlier case of two blended
        // animations is the one counted. The single advance before the count takes up what is
        // allocated once.
        _arm.Tracks.Set(0, "FREE/both", loop: true).MixDuration = 100;
        _arm.Advance(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            _arm.Advance(0.1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void EveryShippedRigLoadsAndHasItsPictures()
    {
        var rigs = Directory.GetFiles(Content.PathOf("rigs"), "*.json")
            .Select(file => new Skeleton(Rig.Get(Path.GetFileNameWithoutExtension(file))));

        Assert.All(rigs.SelectMany(rig => rig.OwnSprites), sprite => Assert.True(SvgArt.Exists(sprite.Name)));
    }

    [Theory]
    [InlineData("clothes")]
    [InlineData("hair")]
    [InlineData("watch")]
    public void EveryWardrobeFileHasAllItsParts(string item)
    {
        var parts =
            from file in Directory.GetFiles(Content.PathOf("art/world"), $"{item}.svg", SearchOption.AllDirectories)
            from tier in Enumerable.Range(0, 3)
            let look = $"world/{Directory.GetParent(file)!.Name}/{item}#t{tier}"
            where look != "world/district/watch#t0" // He starts without a watch.
            from part in Rig.Get("dovik").GetItem(item, look)
            select part.Attachment;

        // Assert.All passes on an empty sequence, so a search that finds no file would otherwise
        // look like success.
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.True(SvgArt.Exists(part)));
    }

    /// <summary>
    /// Builds the rig in memory. It has no slots, so a pose that names one is a fault, and the key
    /// "1" or "0-1" makes an animation last 1 s.
    /// </summary>
    private static Rig MakeRig(Dictionary<string, RigFileAnimation> animations) => new(new RigFile
    {
        Mix = 0.2f,
        Bones = [new("upper", 0, 0), new("fore", 10, 0, Parent: "upper")],
        Slots = [],
        Groups = { ["FREE"] = [], ["HELD"] = ["back"] },
        Animations = animations,
    });

    private void AssertTipAt(float x, float y)
    {
        var tip = _arm.Locate("fore", Tip);
        Assert.Equal(x, tip.X, 0.01);
        Assert.Equal(y, tip.Y, 0.01);
    }
}
