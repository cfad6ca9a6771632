/*
 * Holds its caller at the consent question: AsyncTryShow returns at once if consent is stored, or
 * else opens the popup and waits for its node to go inactive. Meanwhile Update turns taps on the
 * two links into page openings, and the keypad passes each change of the age through SetAge.
 * Confirming stores the consent and hides the popup, which releases the caller; cancelling stores
 * nothing and quits.
 */
namespace Dovik.Game.UI;

/// <summary>Shown once per install: presents the terms and the privacy policy, and asks for the player's age.</summary>
public sealed partial class UIPrivacyPolicyPopup : Component, IUpdate
{
    public const string PP_CONFIRMED_KEY = "privacy_policy_confirmed";

    private double _shownTime;
    private string _currAgeStr = "";

    public async Task AsyncTryShow()
    {
        if (Prefs.GetInt(PP_CONFIRMED_KEY) == 1)
            return;

        // The ids 0 and 1 given to the links here are the strings that Update switches on, so they
        // must change together.
        _infoText.Text = Stringer.PRIVACY_POLICY_INFO
            .Replace("{TERMS}", LinkText(0, Stringer.PRIVACY_POLICY_INFO_TERMS))
            .Replace("{POLICY}", LinkText(1, Stringer.PRIVACY_POLICY_INFO_POLICY));
        SetAge(_currAgeStr);
        SetActive(true);
        _shownTime = Time.Now;
        await Frames.Until(() => !Node.IsActive);
    }

    public void Update()
    {
        if (!Pointer.WentDown)
            return;

        switch (_infoText.LinkAt(Pointer.Position))
        {
            case "0":
                TellWhereIfUnopened(Links.OpenTerms()).Forget();
                break;
            case "1":
                TellWhereIfUnopened(Links.OpenPrivacy()).Forget();
                break;
        }
    }

    /// <summary>A machine with nothing to open the text with would otherwise leave the tap unanswered.</summary>
    private async Task TellWhereIfUnopened(Task<string?> opening)
    {
        // Null means there is nothing to tell; otherwise the string is the place that the note
        // names.
        if (await opening is not { } place)
            return;

        _unopenedText.Text = Stringer.PRIVACY_POLICY_UNOPENED.Replace("{PLACE}", place);
        _unopenedNote.SetActive(true);
    }

    private static string LinkText(int id, string text) => $"<color=#0000EE><u><link={id}>{text}</link></u></color>";

    private void OnNumberTap(int number)
    {
        // Two digits at most: 4 then 2 gives "42", and a third tap is ignored until the age is
        // cleared.
        if (_currAgeStr.Length < 2)
            SetAge(_currAgeStr + number);
    }

    private void OnNumberClearTap() => SetAge("");

    private void OnConfirmTap()
    {
        Prefs.SetInt(PP_CONFIRMED_KEY, 1);
        Prefs.Flush();
        SetActive(false);
        LogAnswer(isAccepted: true);
    }

    private void OnCancelTap()
    {
        LogAnswer(isAccepted: false);
        Host.Device.Quit();
    }

    /// <summary>
    /// Keeps the string, the label and the button in step: "" shows "_ _" and blocks confirming,
    /// "4" shows "4_" and allows it.
    /// </summary>
    private void SetAge(string digits)
    {
        _currAgeStr = digits;
        _ageText.Text = $"{Stringer.PRIVACY_POLICY_AGE} {(digits == "" ? "_ _" : digits.PadRight(2, '_'))}";
        _confirmButton.IsInteractable = digits != "";
        _confirmButton.Look = digits != "" ? Theme.Buy : Theme.Disabled;
    }

    /// <summary>
    /// Cancelling before any digit is typed logs an age of -1. The time shown is cut to whole
    /// seconds.
    /// </summary>
    private void LogAnswer(bool isAccepted) => AnalEventer.LogPrivacyPolicy(
        isAccepted, int.TryParse(_currAgeStr, out var age) ? age : -1, (int)(Time.Now - _shownTime));
}
