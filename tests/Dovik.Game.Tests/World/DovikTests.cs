/*
 * Checks which animations the character plays and in what order, and the cash that flies while the
 * player holds. Most of it reads CurrAnim from a running game, but the pairing of speaks is
 * checked on a separate animation holder.
 */
namespace Dovik.Game.Tests;

public sealed class DovikTests
{
    [Fact]
    public void HePlaysThreeSpeaksToAnEmotionAndPairsEachSpeakWithAPause()
    {
        using var game = TestGame.Start();
        var played = new List<string>();
        // Starting from an emotion lines the count up with the cycle: entries 0 to 2 are speaks
        // and entry 3 is the next emotion.
        game.RunUntil(() => World.Dovik.CurrAnim!.Contains("emotion"));
        while (played.Count < 16)
        {
            // The entry is captured before waiting, so that its own end is awaited and the name
            // read next belongs to its successor.
            var entry = World.Dovik.SkAnim.Tracks.GetCurrent(WorldDovik.TRACK_INDEX)!;
            game.RunUntil(() => entry.IsComplete);
            played.Add(World.Dovik.CurrAnim!);
        }

        Assert.All(played, (name, index) => Assert.Contains(index % 4 == 3 ? "emotion" : "speak", name));

        // A fresh holder starts at the beginning of a pair, so two calls at a time match its
        // pairs.
        var anims = new WorldDovikAnimsHolder(World.Dovik.SkAnim.Rig);
        anims.LoadAnims(isArmsFreePose: true);
        for (var pair = 0; pair < 20; pair++)
            Assert.Single([anims.GetSpeak(), anims.GetSpeak()], (string name) => name == "FREE/speak_idle");
    }

    [Fact]
    public void TheFirstFireboostIsAlwaysTheSameAndNoneComesTwiceRunning()
    {
        using var game = TestGame.Start();
        var played = new List<string>();
        for (var i = 0; i < 30; i++)
        {
            World.Dovik.PlayBoost(true);
            played.Add(World.Dovik.CurrAnim!);
            // Asking again while the boost plays must keep the chosen animation. Only stopping it
            // allows a new choice.
            World.Dovik.PlayBoost(true);
            Assert.Equal(played[^1], World.Dovik.CurrAnim);
            World.Dovik.PlayBoost(false);
        }

        Assert.Equal("CAM/boost_rock_start", played[0]);
        Assert.Equal(3, played.Distinct().Count());
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void CashFliesFromTheFingerWhileItIsDown()
    {
        using var game = TestGame.Start();
        var cash = World.TapHold.Node.FindAll<ParticleSystem>()[0];

        game.Hold(seconds: 1);
        Assert.Equal(HeadlessGame.OpenGround, cash.Node.WorldPosition);
        Assert.True(cash.LiveCount >= 4);

        game.Run(2);
        Assert.Equal(0, cash.LiveCount);
    }
}
