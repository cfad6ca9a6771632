namespace Dovik.Tools;

/// <summary>Files that the game opens late, or hands to the desktop, are there and can be read.</summary>
internal sealed class FileRules : APictureRules
{
    protected override void Check()
    {
        foreach (var file in (string[])[Links.TermsFile, Links.PrivacyFile, Links.CartoonFile])
            Guard(() => Content.ReadText(file));
        Guard(() => Content.ReadJson<ServiceSettings>(ServiceSettings.FileName));

        CheckPictures([Sprite.Get("app-icon"), FlyingIconsSettingsAsset.Get(EDonateType.BoostForever).IconSprite]);
        CheckPictures(DemoSpot.All.SelectMany(spot => ((string[])["before", "after", "prop"]).Select(spot.Picture)));

        var art = Content.PathOf("art");
        foreach (var path in Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories))
            Guard(() => SvgArt.Groups(Path.ChangeExtension(Path.GetRelativePath(art, path), null)));
    }
}
