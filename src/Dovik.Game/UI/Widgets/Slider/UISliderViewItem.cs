/*
 * StartMove only notes the goal and the speed; the page moves when ContinueMove is called each
 * frame, until StopAt clears IsMoving. Init supplies the easing used on the way.
 */
namespace Dovik.Game.UI;

/// <summary>One of the two pages of a slider.</summary>
public class UISliderViewItem : Component
{
    private float _targPos;
    private float _rawStep;
    private Slowdown _slowdown;

    public bool IsShown { get; set; }

    public bool IsMoving { get; private set; }

    public float CurrPos => Node.X;

    public void Init(float slowdownMaxDelta, float slowdownK, float slowdownMin) =>
        _slowdown = new Slowdown(slowdownMaxDelta, slowdownK, slowdownMin);

    public void StartMove(float targPos, float rawStep)
    {
        _targPos = targPos;
        _rawStep = rawStep;
        IsMoving = true;
    }

    public void StopAt(float pos)
    {
        IsMoving = false;
        SetPos(pos);
    }

    public virtual void SetPos(float pos) => Node.Position = new Vector2(pos, 0);

    public virtual void ContinueMove()
    {
        var left = _targPos - CurrPos;
        // At 4500 a second, a frame of 0.02 seconds gives 90, halved to 45 when 150 of a 300
        // slowdown is left.
        var step = _rawStep * Time.DeltaTime * _slowdown.At(Math.Abs(left));
        // The last step lands exactly on the goal and cannot overshoot.
        if (Math.Abs(left) > step)
            Node.X += MathF.CopySign(step, left);
        else
            StopAt(_targPos);
    }
}
