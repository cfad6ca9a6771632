namespace Dovik.Game.Core;

/// <summary>
/// Does on other cores, while the window opens, whatever start-up needs that is slow the first time and touches no
/// scene. Start-up never waits for it: it finds the work done, or does it itself.
/// </summary>
public static class Warmup
{
    public static void Begin()
    {
        Run(UILoadingSplash.Poster.ReadAhead, () => Read(SvgArt.NamesIn("icons").Select(Sprite.Get)));
        Run(() => Rig.Get("dovik"), () => Rig.Get("person"), () => Read(World.SharedSprites));
        Run(StageBuilder.ReadAhead, Rehearse<ModelGame>, Rehearse<ModelAnalytics>, Rehearse<ModelMeta>, ReadTables);
        Run(() => Precompiler.Compile(typeof(Scene).Assembly, typeof(Warmup).Assembly));
    }

    private static void Read(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            sprite.ReadAhead();
    }

    /// <summary>The first model of each kind takes long to read, whatever it holds.</summary>
    private static void Rehearse<T>()
        where T : class, new() => SaveFormat.Read<T>(SaveFormat.Write(new T(), stamp: 0));

    /// <summary>The player's mode and language are not known yet, but any will get the readers going.</summary>
    private static void ReadTables()
    {
        Consts.GetForMode(Moder.DefaultMode);
        Datas.Files.Load(Moder.DefaultMode);
        new TranslateData("en").LoadCommon();
    }

    private static void Run(params Action[] jobs) => Task.Factory.StartNew(
        () =>
        {
            try
            {
                foreach (var job in jobs)
                    job();
            }
            catch (ContentException)
            {
                // Start-up comes to the same file, and reports it.
            }
        },
        TaskCreationOptions.LongRunning);
}
