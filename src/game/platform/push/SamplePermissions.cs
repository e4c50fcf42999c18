/*
 * Answers permission requests from the preferences, or from a question sheet if nothing is settled
 * yet. A grant or a lasting denial is settled and is given back without asking, while a plain
 * denial lets the next request ask again. Both ways end in the local Answer, which stores the
 * result before reporting it.
 */
namespace Quillmoor.Game;

/// <summary>Stands in for the system's question about notifications, and remembers the answer.</summary>
public sealed class SamplePermissions : IPermissions
{
    private const int kTEXT_TITLE = 49040;
    private const int kTEXT_QUESTION = 49041;
    private const int kTEXT_ALLOW = 49042;
    private const int kTEXT_DENY = 49043;
    private const int kTEXT_NEVER = 49044;

    public bool IsGranted(string permission) => AnswerTo(permission) == PermissionAnswer.Granted;

    public void Request(string permission, Action<PermissionAnswer> answered)
    {
        if (AnswerTo(permission) is var settled and not PermissionAnswer.Denied)
        {
            Answer(settled);
            return;
        }

        SampleQuestion.Ask(
            "Bell",
            kTEXT_TITLE,
            kTEXT_QUESTION,
            (kTEXT_ALLOW, () => Answer(PermissionAnswer.Granted)),
            (kTEXT_DENY, () => Answer(PermissionAnswer.Denied)),
            (kTEXT_NEVER, () => Answer(PermissionAnswer.DeniedForGood))
        );

        void Answer(PermissionAnswer answer)
        {
            // The permission's own name is the key, so different permissions keep separate
            // answers.
            PreferenceManager.Instance.SaveInt(permission, (int)answer);
            // Waiting a frame means that even a settled answer arrives after Request has returned.
            Callback.NextFrame(() => answered(answer));
        }
    }

    /// <summary>
    /// A permission that was never asked for reads as Denied, which is what lets the first request
    /// show the question.
    /// </summary>
    private static PermissionAnswer AnswerTo(string permission) =>
        (PermissionAnswer)PreferenceManager.Instance.LoadInt(permission, (int)PermissionAnswer.Denied);
}
