/*
 * Starts the game without a window and checks the picture files of the Image nodes in its scene. A
 * failed start arrives as an InvalidOperationException, which Guard does not catch, so it is
 * turned into a fault here.
 */
namespace Dovik.Tools;

/// <summary>The game starts, and every picture that its screens are built with is there.</summary>
internal sealed class InterfaceRules : APictureRules
{
    protected override void Check()
    {
        try
        {
            using var game = new HeadlessGame(new PlayOptions());
            CheckPictures(game.Host.Scene.Root.FindAll<Image>().Select(image => image.Sprite).OfType<Sprite>());
        }
        catch (InvalidOperationException failure) when (failure.GetBaseException() is ContentException fault)
        {
            Require(false, fault.File, fault.Field, fault.Fault);
        }
        catch (InvalidOperationException failure)
        {
            Require(false, "*", null, $"the game does not start. {failure.Message.Split('\n')[0]}");
        }
    }
}
