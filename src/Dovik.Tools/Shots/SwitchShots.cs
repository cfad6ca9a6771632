/*
 * Films the opening and then a series of item switches, each as one contact sheet of frames. One
 * game serves them all, so a film starts from the looks that the films before it left behind.
 * Switch sets the new looks and Film steps the game and fills the sheet.
 */
namespace Dovik.Tools;

/// <summary>The opening show and every kind of switch, frame by frame.</summary>
internal static class SwitchShots
{
    private const int Columns = 8;
    private const int Rows = 3;

    private static readonly Rect View = new(0, 440, 1080, 1260);

    public static void Shoot(Studio studio)
    {
        // The policy is accepted beforehand, as its popup would otherwise hold up the startup.
        using var game = studio.Start(new PlayOptions { SkipsToPlay = false, BeforeLaunch = AcceptPrivacyPolicy });
        game.RunUntil(() => GameStartup.IsStartupDone);
        Film("opening", framesApart: 8);

        Switch("house", new(0, 1), framesApart: 3, EStuffId.House);
        Switch("road-and-yard", new(0, 1), framesApart: 3, EStuffId.Road, EStuffId.Yard, EStuffId.Statue);
        Switch("hand-held", new(0, 1), framesApart: 3, EStuffId.Cam);
        Switch("tripod", new(0, 1), framesApart: 4, EStuffId.Tripod, EStuffId.Mic);
        // The microphone already reached tier 1 with the tripod, so it needs tier 2 to change
        // again.
        Switch("mic", new(0, 2), framesApart: 3, EStuffId.Mic);
        Switch("outfit", new(0, 1), framesApart: 6, EStuffId.Clothes, EStuffId.Hair, EStuffId.Watch);
        Switch("relocation", new(1, 0), framesApart: 20, [.. World.Stuffs.Objects.Select(obj => obj.Stuff)]);

        void Switch(string name, AreaTierPair look, int framesApart, params EStuffId[] stuffs)
        {
            // Finishes switches still running, so that they do not spill into this film.
            game.RunSwitches();
            foreach (var stuff in stuffs)
                HeadlessGame.SetLook(stuff, look);
            Film(name, framesApart);
        }

        void Film(string name, int framesApart)
        {
            using var sheet = new ContactSheet(View, 0.22f, Columns, Rows);
            for (var cell = 0; cell < Columns * Rows; cell++)
            {
                game.Step(framesApart);
                // Fills row by row: cell 10 lands in column 2 of row 1. At 3 frames apart the
                // labels run from 3 to 72.
                sheet.Shoot(cell % Columns, cell / Columns, $"{(cell + 1) * framesApart}");
            }

            sheet.Save(studio.Folder, $"switch-{name}");
        }
    }

    private static void AcceptPrivacyPolicy() => Prefs.SetInt(UIPrivacyPolicyPopup.PP_CONFIRMED_KEY, 1);
}
