/*
 * Splits the text into numbered statements, reads them in order into story lines and answer rows,
 * and converts both to JSON rows at the end. The first character of a statement picks its reader:
 * directives mostly change the director's staging, while speeches and answers add lines. Order
 * matters, since the number of lines so far, the open choice and the staging are shared by all
 * readers. A fault is raised as a FormatException and reported at the current statement, after
 * which reading goes on.
 */
using System.Text.Json.Nodes;
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>Compiles a <c>.story</c> file into the lines of a script and the SELECT rows of its choices.</summary>
public sealed partial class Screenplay
{
    public const string Extension = ".story";

    // What the text box and a button hold at a size that can still be read, in English and in Korean.
    private static readonly int[] LongestSpeech = [170, 90];
    private static readonly int[] LongestCaption = [72, 36];

    private readonly string file;
    private readonly Director director = new();
    private readonly List<(int Place, VNStoryData Line)> lines = [];
    /// <summary>
    /// The source line of the statement being read, used for faults and for the rows made from it;
    /// Finish reports at the last statement.
    /// </summary>
    private int place;

    private Screenplay(string file) => this.file = file;

    /// <summary>Compiles what it can; each faulty statement is reported with its line.</summary>
    public static StoryScript Compile(string path, string file, string text, Action<Problem> report)
    {
        var play = new Screenplay(file);
        // Nothing is rolled back when a step fails: what it did before the fault stays. A script
        // is returned all the same, so the reports are the only sign of failure.
        void Try(Action step)
        {
            try
            {
                step();
            }
            catch (FormatException fault)
            {
                report(new Problem(file, $"line {play.place}", fault.Message));
            }
        }

        foreach (var (number, statement) in Statements(text))
        {
            play.place = number;
            Try(() => play.Read(statement));
        }
        Try(play.Finish);

        return new StoryScript(path, file, [.. play.lines.Select(line => play.ToRow(line.Place, line.Line))])
        {
            Choices = [.. play.answers.Select(answer => play.ToRow(answer.Place, answer.Row))],
        };
    }

    /// <summary>
    /// A line starting with a bar continues the statement above and keeps that one's number, even
    /// across blank lines and # comments between them. With nothing above, it becomes a statement
    /// itself.
    /// </summary>
    private static List<(int Number, string Text)> Statements(string text)
    {
        List<(int Number, string Text)> statements = [];
        foreach (var (index, line) in text.Split('\n').Select(line => line.Trim()).Index())
        {
            if (line.StartsWith('|') && statements.Count > 0)
                statements[^1] = (statements[^1].Number, $"{statements[^1].Text} {line}");
            else if (line != "" && !line.StartsWith('#'))
                statements.Add((index + 1, line));
        }
        return statements;
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new FormatException(fault);
    }

    private static void SetWords(VNScriptData script, string text, int[] longest)
    {
        // Exactly one bar is allowed, as three wordings fail the pattern below. A typed \n becomes
        // a real line break here, before lengths are measured.
        var wordings = text.Split('|').Select(wording => wording.Trim().Replace(@"\n", "\n")).ToArray();
        Require(wordings is [not "", not ""], "expected English | Korean");
        Require(!text.Replace("{0}", "").Any(letter => letter is '{' or '}'), "the only braces allowed are {0}");
        foreach (var (wording, most) in wordings.Zip(longest))
            Require(Engine.Markup.Strip(wording).Length <= most, $"longer than the {most} letters that fit: {wording}");
        (script.ENGLISH, script.KOREAN) = (wordings[0], wordings[1]);
    }

    /// <summary>
    /// Leaves out what is 0, false or empty, as an absent key reads the same; true if nothing is left.
    /// </summary>
    private static bool Prune(JsonNode? node)
    {
        // Items are pruned inside but never removed, so positions hold: [0, 5] stays whole, while
        // [0, 0] and [] count as empty.
        if (node is JsonArray items)
            return items.Count(Prune) == items.Count;
        // A null gives false here, so it is kept.
        if (node is not JsonObject record)
            return node?.ToJsonString() is "0" or "false" or "\"\"";

        // The list is completed before anything is removed, because the object must not change
        // while it is enumerated.
        foreach (var (key, _) in record.Where(member => Prune(member.Value)).ToList())
            record.Remove(key);
        return record.Count == 0;
    }

    /// <summary>
    /// Only the first colon splits a speech, so its words may hold more. The markers are tested
    /// before it, so a colon in a directive, an answer or narration does not make a speaker.
    /// </summary>
    private void Read(string statement)
    {
        if (statement.StartsWith('@'))
            ReadDirective(new Options(statement[1..]));
        else if (statement.StartsWith('*'))
            ReadAnswer(statement[1..].Trim());
        else if (statement.StartsWith('>'))
            ReadSpeech(null, new Options(""), statement[1..]);
        else if (statement.Split(':', 2) is [var head, var words] && new Options(head) is var options)
            ReadSpeech(options.Flag("Narrator") ? null : Actor.Named(options.First("the speaker")), options, words);
        else
            throw new FormatException("expected a speech, > narration, an @directive or an * answer");
    }

    private void ReadDirective(Options options)
    {
        var directive = options.First("the directive");
        if (directive == "choice")
            BeginChoice(options.Seconds() ?? 0);
        else if (directive == "end")
            EndChoice();
        else
            director.Direct(directive, options);
        // Readers take out the words they understand, so this must come last; what remains is a
        // fault.
        options.End();
    }

    private void ReadSpeech(Actor? speaker, Options options, string words)
    {
        // Before the first answer a line would be stamped 0, as if it stood outside the choice.
        Require(choice is not { Answers: 0 }, "a choice starts with an * answer");
        // The line is added before its words are checked, so a faulty speech still counts and
        // later numbers do not shift.
        SetWords(Add(director.Speak(speaker, options)).SCRIPT, words, LongestSpeech);
        options.End();
    }

    private void Finish()
    {
        Require(choice == null, "the last @choice has no @end");
        Require(lines.Count > 0 && !director.HasPending, "a story must end with a speech");
    }

    private VNStoryData Add(VNStoryData line)
    {
        // INDEX is taken after adding and so starts at 1. SELECT_TYPE is 0 outside a choice and
        // otherwise the answer's number, which is how BeginChoice knows a common speech.
        lines.Add((place, line));
        (line.INDEX, line.SCRIPT.SELECT_TYPE) = (lines.Count, choice?.Answers ?? 0);
        return line;
    }

    private Row ToRow(int number, object record)
    {
        var json = RecordMapper.Write(record);
        Prune(json);
        // A list of one illustration is written as the bare object. It is cloned because a JSON
        // node that already has a parent cannot be attached elsewhere.
        if (json[nameof(VNStoryData.ILLUST)] is JsonArray and [{ } illustration])
            json[nameof(VNStoryData.ILLUST)] = illustration.DeepClone();
        return new Row(file, number, json) { IsCompiled = true };
    }
}
