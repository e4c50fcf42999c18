namespace Quillmoor.Game;

// PENDING
public sealed partial class AppLovinManager : SingletonGameObject<AppLovinManager>
{
    public bool AdsIgnore { get; private set; }

    public void SetAdsIgnore(bool isIgnore) => AdsIgnore = isIgnore;

    public static event Action<bool>? OnConnect;

    public void Initialization() => OnConnect?.Invoke(false);

    public void HideBanner() { }
}
