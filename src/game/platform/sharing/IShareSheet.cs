namespace Quillmoor.Game;

/// <summary>The device's share sheet.</summary>
public interface IShareSheet
{
    static IShareSheet Current => Stage.Current.GetOrProvide<IShareSheet>(() => new SampleShareSheet());

    /// <summary>Offers a text, perhaps with a picture file; false when the sheet could not take it.</summary>
    bool Share(string subject, string text, string? file = null);
}
