namespace Dovik.Tools;

/// <summary>Rules that look for the files of pictures that the code names.</summary>
internal abstract class APictureRules : ARules
{
    protected void CheckPictures(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites.Distinct().Where(sprite => !sprite.IsPainted))
        {
            var parts = sprite.Name.Split('#');
            var (file, group) = ($"art/{parts[0]}.svg", parts.ElementAtOrDefault(1));
            Guard(() => Require(SvgArt.Exists(sprite.Name), file, group, "the picture is missing"));
        }
    }
}
