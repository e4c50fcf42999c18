namespace Quillmoor.Game;

/// <summary>A request for the consent information; on the test devices it may pretend to come from the EEA.</summary>
public sealed record ConsentRequest(bool IsDebugGeographyEEA, IReadOnlyList<string> TestDeviceIds);

/// <summary>The consent-management service. Each callback gets an error text, or null.</summary>
public interface IConsentService
{
    static IConsentService Current => Stage.Current.GetOrProvide<IConsentService>(() => new SampleConsent());

    bool CanRequestAds { get; }

    /// <summary>Forgets the player's answer.</summary>
    void Reset();

    void Update(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> dismissed);
}
