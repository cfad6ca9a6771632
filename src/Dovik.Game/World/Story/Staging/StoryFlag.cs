/*
 * Turns a direction's text into a typed record, on which WorldStoryPuncher then switches. Parse
 * lowers the case, splits at underscores and matches the keyword and the number of parts; a slot
 * or index that is not a whole number makes the result null. The "no" and "phone" forms of speak
 * stand before the general one, which would otherwise take "no" for a person.
 */
namespace Dovik.Game.Scenery;

/// <summary>One stage direction of a punch, such as <c>pos_gran_r_1</c>; docs/content.md lists them.</summary>
public abstract record StoryFlag
{
    /// <summary>Returns null for what is not a direction.</summary>
    public static StoryFlag? Parse(string flag) => flag.ToLowerInvariant().Split('_') switch
    {
        ["em", var person, _, ..] parts => new Emote(person, string.Join('_', parts[2..])),
        ["pos", var person, var side, var slot] when int.TryParse(slot, out var n) => new Place(person, side == "r", n),
        ["cl-folder", var person, var name] => new ClothesFolder(person, name),
        ["cl-atts", var person, var set] when int.TryParse(set, out var n) => new ClothesAtts(person, n),
        ["leave", var person] => new Leave(person),
        ["speak", "no"] => new Narrate(),
        ["speak", "phone", var person] => new Phone(person),
        ["speak", var person] => new Speak(person),
        ["curtains", var state] => new Curtains(state == "on"),
        ["prop", var name, var state] => new Prop(name, state == "on"),
        _ => null,
    };

    /// <summary>
    /// The emotion may hold underscores itself: em_gran_very_sad gives gran and very_sad.
    /// </summary>
    public sealed record Emote(string Person, string Emotion) : StoryFlag;

    /// <summary>
    /// A side other than "r" is read as left.
    /// </summary>
    public sealed record Place(string Person, bool IsRight, int Slot) : StoryFlag;

    public sealed record ClothesFolder(string Person, string Name) : StoryFlag;

    public sealed record ClothesAtts(string Person, int Index) : StoryFlag;

    public sealed record Leave(string Person) : StoryFlag;

    public sealed record Narrate : StoryFlag;

    public sealed record Phone(string Person) : StoryFlag;

    public sealed record Speak(string Person) : StoryFlag;

    /// <summary>
    /// A state other than "on" counts as off, for props too.
    /// </summary>
    public sealed record Curtains(bool IsOn) : StoryFlag;

    public sealed record Prop(string Name, bool IsOn) : StoryFlag;
}
