/*
 * Names the income sources; AreaRecord and RunTable share their order.
 */
namespace Dovik.Tools;

public enum EMoneySource
{
    Passive,
    Hold,
    Gifts,
    Bubbles,
    Tasks,
    Subs,
    Moving,
    Away,
}
