using System.Xml.Linq;

namespace Quarn;

/// <summary>
/// Reads a <c>&lt;Sound&gt;</c> file: lines of notes, each for one voice. A word of a line lasts one step: a pitch
/// ("C5", "F#4"), a chord ("C4+E4"), "-" to hold the last one or "." for a rest; "|" only helps the eye. Times are
/// beats, which are seconds unless the sound gives a tempo.
/// </summary>
static class SoundRecipe
{
    public static AudioClip Read(XElement sound)
    {
        double beat = 60 / Number(sound, "tempo", 60);
        var score = new Score(
            [.. sound.Elements("Line").SelectMany(line => ReadLine(line, beat))],
            sound.Read<double?>("loop", text => double.Parse(text) * beat, null),
            Number(sound, "level", 0.4f),
            Number(sound, "echo", 0),
            Number(sound, "echoDelay", 0.15f) * beat);
        if (score.Notes.Count == 0)
            throw sound.Mistake("The sound has no notes.");

        return new AudioClip(Synthesiser.SampleCountOf(score), () => Synthesiser.Render(score));
    }

    static IEnumerable<Note> ReadLine(XElement line, double beat)
    {
        var voice = Instrument.ByName.GetValueOrDefault(line.Required("voice")) ?? throw line.Mistake("There is no such voice.");
        voice = voice with
        {
            Attack = Number(line, "attack", voice.Attack),
            Decay = Number(line, "decay", voice.Decay),
            Release = Number(line, "release", voice.Release),
        };
        double start = Number(line, "at", 0) * beat, step = Number(line, "step", 1) * beat;
        float gain = Number(line, "gain", 1), slide = Number(line, "slide", 0);

        string[] phrase = line.Value.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        string[] words = [.. Enumerable.Repeat(phrase, line.Read("repeat", int.Parse, 1)).SelectMany(word => word)];
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;

            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (string pitch in words[i].Split('+'))
            {
                double frequency = FrequencyOf(pitch) ?? throw line.Mistake($"'{pitch}' is not a pitch.");
                yield return new Note(voice, start + i * step, steps * step, frequency, gain, slide);
            }
        }
    }

    static double? FrequencyOf(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G', .. "" or "#", >= '0' and <= '9'])
            return null;

        int semitone = "C D EF G A B".IndexOf(pitch[0]) + (pitch[1] == '#' ? 1 : 0);
        return 440 * Math.Pow(2, pitch[^1] - '4' + (semitone - 9) / 12.0);
    }

    static float Number(XElement element, string name, float fallback) => element.Read(name, float.Parse, fallback);
}
