/*
 * Shares by leaving the results on the device. Share first copies any picture into the data folder
 * through Keep, and only when that has worked does it replace the clipboard, so a failed share
 * leaves the clipboard's text as it was.
 */
namespace Quillmoor.Game;

/// <summary>Stands in for the share sheet: text goes to the clipboard, a picture to a file, and a toast says where.</summary>
public sealed class SampleShareSheet : IShareSheet
{
    private const int kTEXT_COPIED = 49070;
    private const int kTEXT_SAVED = 49071;
    private const int kTEXT_FAILED = 49072;

    public bool Share(string subject, string text, string? file = null)
    {
        // The name is relative to the data folder: Keep joins it to that folder for writing, and
        // the toast shows the short form.
        var name = Path.Combine("shared", $"{Clock.UtcNow.ToUnixTimeMilliseconds()}.png");
        if (SampleServiceSetting.Instance.m_IsSharingFailing || (file != null && !Keep(file, name)))
        {
            UIToast.Say(Wording.Local(kTEXT_FAILED));
            return false;
        }

        UtilManager.Instance.Clipboard = $"{subject}\n{text}";
        UIToast.Say(file == null ? Wording.Local(kTEXT_COPIED) : string.Format(Wording.Local(kTEXT_SAVED).Text, name));
        return true;
    }

    private static bool Keep(string file, string name) =>
        Files.Try(
            "keep the shared picture",
            () => Files.WriteWhole(Path.Combine(Stage.Current.Get<IDevice>().DataFolder, name), File.ReadAllBytes(file))
        );
}
