/*
 * Collects the keys of the common table from two kinds of source. Written scans the string
 * literals of the compiled game for whole keys and for stems, while OfIds and OfMode rebuild the
 * keys that are put together from ids, using enums, constants and the data of live modes. All
 * joins the three and upper-cases the result, which can contain duplicates. A key newly composed
 * from an id has to be added to OfIds or OfMode, as its pieces are not a whole key in the
 * literals.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Dovik.Tools;

/// <summary>The keys of the common table that the game can ask for.</summary>
internal static partial class TextKeys
{
    /// <summary>Strings in the game that are spelt like keys, and are none.</summary>
    private static readonly string[] Lookalikes = ["MAX_SEGMENT", "REGEX_DEFAULT_MATCH_TIMEOUT"];

    /// <summary>
    /// Apart from LVL, a key needs at least two parts joined by underscores, and must end in a
    /// letter or digit. AREA_NAME_1 fits; AREA and the unfinished piece STUFF_ do not.
    /// </summary>
    [GeneratedRegex("^(LVL|[A-Z][A-Z0-9-]*(_[A-Z0-9-]*[A-Z0-9])+)$")]
    private static partial Regex Key { get; }

    /// <summary>Screens that share a layout pass it the start of their keys, such as <c>GIFT-MONEY</c>.</summary>
    [GeneratedRegex("^[A-Z]+-[A-Z]+$")]
    private static partial Regex Stem { get; }

    /// <summary>
    /// Enum names come in mixed case, so the upper-casing here is what makes STUFF_Car into
    /// STUFF_CAR.
    /// </summary>
    public static IEnumerable<string> All(IEnumerable<ModeContent> modes) => Written()
        .Concat(OfIds())
        .Concat(modes.Where(mode => mode.IsLive).SelectMany(OfMode))
        .Select(key => key.ToUpperInvariant());

    /// <summary>Read from the compiled game, so that a key counts however rarely its line runs.</summary>
    private static List<string> Written()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(Stringer).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var keys = new List<string>();
        // Offset 0 of the user string heap holds the empty entry, so the walk begins at 1. It ends
        // when GetNextHandle returns a nil handle.
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
        {
            var literal = metadata.GetUserString(at);
            // A stem stands for two keys: GIFT-MONEY gives GIFT-MONEY_HEAD and GIFT-MONEY_DESC. It
            // has no underscore, so it could not pass as a key itself.
            if (Stem.IsMatch(literal))
                keys.AddRange(Each(literal, "HEAD", "DESC"));
            else if (Key.IsMatch(literal) && !Lookalikes.Contains(literal))
                keys.Add(literal);
        }

        return keys;
    }

    /// <summary>
    /// These keys are the same in every mode. Areas go by number and the other enums by name. The
    /// offline income variants run from 0 to VARIANTS_COUNT inclusive, so a count of 3 asks for
    /// four keys.
    /// </summary>
    private static IEnumerable<string> OfIds() =>
    [
        .. Enum.GetValues<EStuffId>().Select(id => $"STUFF_{id}"),
        .. Enum.GetValues<EArea>().Select(area => $"AREA_NAME_{(int)area}"),
        .. Enum.GetValues<EDonateType>().Select(type => $"STORE_PRODUCT_{type}"),
        .. Enum.GetValues<ESupplyId>().Select(id => $"SUPPLY-NEW_{id}_NAME_MINI"),
        .. Enumerable.Range(0, NotificationOfflineIncome.VARIANTS_COUNT + 1)
            .Select(variant => $"NOTIF-LOCAL_OFFLINE-INCOME_{variant}"),
        .. DemoSpot.All.SelectMany(spot => ((string[])["ASK", "NAME", "SLOGAN", "SMALL"]).Select(spot.Key)),
        .. StoryCast.Persons.Select(person => person.Name).Append(StoryCast.Hero)
            .Select(name => $"STORY_PERSON_NAME_{name}"),
    ];

    private static IEnumerable<string> OfMode(ModeContent mode)
    {
        // The mode's boosters choose the set of texts: HoldMax asks for UPGRADE-NEW_HoldMax_NAME
        // with the new ones and UPGRADE_HoldMax_NAME without. Task types with a chance of 0 ask
        // for no texts.
        var style = mode.Balance.Special.USE_NEW_BOOSTERS ? "-NEW" : "";
        return
        [
            .. Enum.GetValues<EUpgradeId>().Where(id => id != EUpgradeId.QelEventBank)
                .SelectMany(id => Each($"UPGRADE{style}_{id}", "NAME", "INFO")),
            .. Enum.GetValues<ESupplyId>().SelectMany(id => Each($"SUPPLY{style}_{id}", "NAME", "INFO", "INFO_MINI")),
            .. Enum.GetValues<ETaskType>().Where(type => mode.Balance.Tasks.Chances[(int)type] > 0).SelectMany(OfTask),
            .. mode.Data.Donate.OffersAreasMaps.SelectMany(map => map.All)
                .SelectMany(offer => Each($"DONATE-OFFER_{offer.Type}-{offer.TextsStrIndex}", "HEAD", "DESC")),
        ];
    }

    /// <summary>
    /// UpStuffOfType has a name for each stuff group, by its number, but one description for them
    /// all.
    /// </summary>
    private static IEnumerable<string> OfTask(ETaskType type) => type == ETaskType.UpStuffOfType
        ? Enum.GetValues<StuffType>().Select(group => $"TASK_{type}-{(int)group}_NAME").Append($"TASK_{type}_DESC")
        : Each($"TASK_{type}", "NAME", "DESC");

    private static IEnumerable<string> Each(string stem, params string[] endings) =>
        endings.Select(ending => $"{stem}_{ending}");
}
