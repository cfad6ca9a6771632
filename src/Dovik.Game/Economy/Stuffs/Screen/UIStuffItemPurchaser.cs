/*
 * Turns a press on the buy button into purchase commands. OnPointerDown sends the first one if
 * nothing hinders it, and FixedUpdate sends more while the press lasts and the stuff stays
 * purchasable.
 */
namespace Dovik.Game.Economy;

/// <summary>
/// Buys at the press, and again and again while the finger stays down. A locked stuff leads to its lock.
/// </summary>
public sealed class UIStuffItemPurchaser(EStuffId stuff, UIStuffItemLockGroup lockGroup)
    : Component, IFixedUpdate, IScreenEnablableElement
{
    /// <summary>
    /// The longer first wait keeps a short tap to one purchase. Held from time 0, the next are due
    /// at about 0.4 and 0.49.
    /// </summary>
    private const float ComboInitDelay = 0.4f;
    private const float ComboIterDelay = 0.09f;

    private bool _isBulk;
    private bool _isPressed;
    private double _nextPurchaseIterTime;

    public Component Switched => this;

    public void OnPurchaseModeChanged(bool isBulk) => _isBulk = isBulk;

    public void OnPointerDown()
    {
        // MaxReached and Money have no case, so such a press does nothing and starts no repeats if
        // money comes in later.
        switch (stuff.ToModel().GetHindrance())
        {
            case EStuffHindrance.Area:
                UIStuffItemLockArea.OnAreaTap();
                break;
            case EStuffHindrance.Story or EStuffHindrance.Group:
                lockGroup.OnLockIconTap(0);
                break;
            case EStuffHindrance.None:
                _isPressed = true;
                Purchase(nextAfter: ComboInitDelay);
                break;
        }
    }

    public void FixedUpdate()
    {
        // This can clear the press but not start one.
        _isPressed &= Pointer.IsDown;
        if (_isPressed && stuff.ToModel().IsPurchasable && Time.Now >= _nextPurchaseIterTime)
            Purchase(nextAfter: ComboIterDelay);
    }

    protected override void OnDisable() => _isPressed = false;

    private void Purchase(float nextAfter)
    {
        _nextPurchaseIterTime = Time.Now + nextAfter;
        Audios.Instance.StuffsScreenPurchase.Play();
        EcsUtil.Create(new StuffPurchaseCmd(stuff, IsBulk: _isBulk));
    }
}
