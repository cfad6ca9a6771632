namespace Dovik.Game.Scenery;

internal static class AudioFading
{
    /// <summary>One frame of a fade, at a speed in volume per second. The source stops once it is silent.</summary>
    public static void FadeOut(this AudioSource source, float speed)
    {
        source.Volume -= speed * Time.DeltaTime;
        if (source.Volume == 0)
            source.Stop();
    }
}
