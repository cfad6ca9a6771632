/*
 * Hangs three strips of flame at the left, right and bottom of a holder that spans the gap between
 * two given panels, and sways them by sine waves of the clock. SetEnabled switches sound and
 * visibility together, and Free goes through it so that the sound ends too. Panel heights are read
 * only in UpdateSize, so call it again after they change.
 */
namespace Dovik.Game.UI;

/// <summary>The flames that frame the world, between the HUD's panels, while a fireboost runs.</summary>
public sealed class UIFireboostEffect : AInitableUI, IUpdate
{
    /// <summary>How far the frame reaches under the panels.</summary>
    private const float Offset = 24;

    private readonly Node _topRT;
    private readonly Node _botRT;
    private readonly Image[] _flames;

    public UIFireboostEffect(Node topRT, Node botRT)
    {
        _topRT = topRT;
        _botRT = botRT;
        _flames = [Flames(1500, 130), Flames(1500, 130), Flames(1200, 170)];
        this.FillWidth().Having(new Canvas((int)UILayer.FireboostFrame)).Inactive().With(
            Kit.Group(_flames[0]).Left().Turned(90),
            Kit.Group(_flames[1]).Right().Turned(-90),
            Kit.Group(_flames[2]).Bottom());
    }

    public override void Init() => UpdateSize();

    public override void Free() => SetEnabled(false);

    public void SetEnabled(bool isEnabled)
    {
        if (isEnabled)
            Audios.Instance.Fireboost.OnFireboostStart();
        else
            Audios.Instance.Fireboost.OnFireboostEnd();
        SetActive(isEnabled);
    }

    public void UpdateSize() => this.FillHeight(_topRT.Size.Y - Offset, _botRT.Size.Y - Offset);

    public void Update()
    {
        for (var i = 0; i < _flames.Length; i++)
        {
            var phase = Time.Now + i * 0.37;
            // Height swings between 0.84 and 1.16, growing from the foot, where the pivot is.
            _flames[i].Node.Scale = new Vector2(1, 1 + 0.16f * (float)Math.Sin(phase * 13));
            // This overwrites X, so the side and the turn belong to the group around each flame.
            _flames[i].Node.X = 26 * (float)Math.Sin(phase * 5);
        }
    }

    private static Image Flames(float length, float height) =>
        new Image("pictures/flames") { Stretches = true }.Sized(length, height).Pivoted(0.5f, 1).At(0, 0);
}
