using System.Collections;

namespace Quillmoor.Game;

/// <summary>Hands a text, a picture or the screen to the share sheet.</summary>
public sealed class ShareContents : SingletonGameObject<ShareContents>
{
    /// <summary>Replaces the temporary picture and gives its path; null when it could not be written.</summary>
    public static string? WritePicture(byte[] png)
    {
        var path = Path.Combine(Stage.Current.Get<IDevice>().DataFolder, "cache", "shared_img.png");
        return Files.Try("write the picture to share", () => Files.WriteWhole(path, png)) ? path : null;
    }

    public void Text(string subject, string body) => IShareSheet.Current.Share(subject, body);

    public void ShareTexture(string subject, string text, Picture texture) => Run(TakeTexture(subject, text, texture));

    public void ShareScreenShot() => Run(TakeScreenShot());

    private static IEnumerator TakeTexture(string subject, string text, Picture texture) =>
        SharePicture(subject, text, texture.EncodePng);

    private IEnumerator TakeScreenShot() => SharePicture("Share test", "Hello world!", Stage.CapturePng);

    private static IEnumerator SharePicture(string subject, string text, Func<byte[]> encode)
    {
        // What the caller has just changed is laid out by the end of the frame.
        yield return null;
        if (WritePicture(encode()) is { } file)
            IShareSheet.Current.Share(subject, text, file);
    }
}
