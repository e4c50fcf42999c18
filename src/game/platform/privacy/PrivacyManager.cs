namespace Quillmoor.Game;

// PENDING
public sealed partial class PrivacyManager : SingletonGameObject<PrivacyManager>
{
    public void Initialization() { }

    public void CheckPrivacyConsent(Action callback) => callback();

    public void SetPrivacyConsent() { }
}
