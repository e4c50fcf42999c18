namespace Quillmoor.Game;

/// <summary>The words of a widget in a template: a bundle text code, a local text, or a string as it stands.</summary>
public readonly record struct Wording(string Text)
{
    public static implicit operator Wording(string text) => new(text);

    public static implicit operator Wording(int bundleCode) => new(TextManager.Instance.GetBundleText(bundleCode));

    /// <summary>The bundle text of a code with its placeholders filled.</summary>
    public static string Of(int bundleCode, params ReadOnlySpan<object?> values) =>
        values.IsEmpty ? ((Wording)bundleCode).Text : string.Format(((Wording)bundleCode).Text, values);

    public static Wording Local(int localCode) => new(TextManager.Instance.GetLocalText(localCode));
}
