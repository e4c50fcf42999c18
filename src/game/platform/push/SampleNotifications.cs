/*
 * Keeps reminders in a JSON file with the time each is due, and looks through them when the stage
 * idles. The constructor subscribes ShowDue to that event, so the schedule is served from the
 * first use of Current. Due reminders are removed whether or not they are shown, and shown only if
 * the stage has a notifier.
 */
namespace Quillmoor.Game;

/// <summary>Stands in for the notification plug-in: a stored schedule that is served while the game runs unfocused.</summary>
public sealed class SampleNotifications
{
    private readonly SampleFile<Stored> m_File = new("notifications.json");
    private long m_LastFrame;

    private SampleNotifications() => Stage.Current.Idled += ShowDue;

    public static SampleNotifications Current => Stage.Current.GetOrProvide(() => new SampleNotifications());

    public IReadOnlyList<Reminder> Scheduled => m_File.Record.REMINDERS;

    private static long Now => Clock.UtcNow.ToUnixTimeMilliseconds();

    public void Schedule(int id, string title, string body, long seconds)
    {
        var reminders = m_File.Record.REMINDERS;
        // Removing the old entry first keeps at most one reminder per id.
        reminders.RemoveAll(reminder => reminder.ID == id);
        reminders.Add(
            new Reminder
            {
                ID = id,
                TITLE = title,
                BODY = body,
                DT = Now + seconds * TimeSpan.MillisecondsPerSecond,
            }
        );
        m_File.Save();
    }

    public void Cancel(int id)
    {
        // The file is written only if something was removed, which spares a write when unused ids
        // are cancelled.
        if (m_File.Record.REMINDERS.RemoveAll(reminder => reminder.ID == id) > 0)
            m_File.Save();
    }

    private void ShowDue()
    {
        // What fell due while the player was playing is stale by the time they leave.
        var stage = Stage.Current;
        // A changed frame number means the game has run since the last idle call. After frame 500
        // the first call drops what is due; a second call still at 500 shows what has fallen due
        // since.
        var hasJustLeft = m_LastFrame != stage.Frame;
        m_LastFrame = stage.Frame;
        // Works on a copy, because Cancel removes entries from the list that is being searched.
        // The oldest reminder comes first.
        foreach (
            var reminder in Scheduled.Where(reminder => reminder.DT <= Now).OrderBy(reminder => reminder.DT).ToList()
        )
        {
            Cancel(reminder.ID);
            if (!hasJustLeft)
                stage.TryGet<INotifier>()?.Show(reminder.TITLE, reminder.BODY);
        }
    }

    public sealed class Reminder
    {
        public int ID;
        public string TITLE = "";
        public string BODY = "";
        public long DT;
    }

    private sealed class Stored
    {
        public List<Reminder> REMINDERS = [];
    }
}
