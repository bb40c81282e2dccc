/*
 * Holds the prisoners' lines and picks a set by TalkCharID. Prisioner writes the id right after
 * spawning the balloon, and BallonTalk fetches the lines when it starts, so the id has to be in
 * place by then. Each set written here has at least one line, because BallonTalk shows the first
 * without checking the length.
 */
namespace Sunmantle.Game;

/// <summary>What the prisoners have to say: the three relics that they miss, and warnings of the bosses.</summary>
public sealed class CharTalkA : Component
{
    public const int PlainThanks = -1;
    /// <summary>
    /// The highest id with lines of its own; it has to rise when a talk is added to GetTalk.
    /// </summary>
    public const int LastTalk = 8;

    private const string Thanks = "Thank you sir!...";

    public int TalkCharID;

    /// <summary>The lines last given out, which also stand in for a talk that does not exist.</summary>
    public string[] EmptyString = [Thanks];

    /// <summary>
    /// The last arm reads EmptyString before the assignment replaces it, so an unknown id repeats
    /// the previous answer: 9 gives the single opening thanks on a first call, but the lines of
    /// talk 3 if that was fetched just before.
    /// </summary>
    public string[] GetTalk() => EmptyString = TalkCharID switch
    {
        PlainThanks => ["Thank you sir!"],
        0 =>
        [
            Thanks,
            "When I was kidnapped, they stole my family's emerald medallion ...",
            "Retrieve it and I will be eternally grateful.",
        ],
        1 => [Thanks, "The monsters stole the toy horse that my grandfather gave me!...", "I really want to have my toy back."],
        2 =>
        [
            Thanks,
            "My brother was killed in the mosntros attack ...",
            "then took his armor as a trophy, I would do anything to get that armor back.",
        ],
        3 => [Thanks, "Be careful. There is one monster bigger than the others in this forest, a kind of demonic insect."],
        4 => [Thanks, "I heard some talking monsters...", "About a witch on top of the mountain, be careful."],
        5 =>
        [
            Thanks,
            "This fortress is under the direct control of lor Vorun...",
            "If you want to defeat him you will need to be very careful.",
        ],
        6 => [Thanks, "Before being arrested here I saw a snake that spits fire!...", "I hope you do not find her in your way"],
        7 => [Thanks, "The goat head locked me up here, he commands that part of the mountain!...", "I'll be rooting for you."],
        8 =>
        [
            Thanks,
            "The three ghosts of Lord Vorun are nearby, they frighten me a lot...",
            "I do not know what they are capable of, so be careful.",
        ],
        _ => EmptyString,
    };
}
