namespace Dovik.Game.UI;

public static class RubberBand
{
    /// <summary>How far a thing follows a pull beyond its limit; a smaller exponent is stiffer.</summary>
    public static float Stretch(float pull, float exponent) =>
        MathF.CopySign(MathF.Pow(Math.Abs(pull), exponent), pull);
}
