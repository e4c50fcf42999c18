/*
 * Builds the shared services from one device and one resource folder and registers them on the
 * stage, where code such as HttpCall.Send fetches them by type.
 */
namespace Quillmoor.Engine;

/// <summary>The services that every host gives its stage.</summary>
public static class HostServices
{
    public static void ProvideServices(this Stage stage, IDevice device, string resourceFolder)
    {
        var resources = new BuiltInResources(resourceFolder);
        var transport = new HttpTransport(resources);
        stage.Provide(device);
        stage.Provide(resources);
        stage.Provide(new PreferenceStore(Path.Combine(device.DataFolder, "preferences", "preferences.json")));
        stage.Provide(transport);
        // The cache gets the same transport instance that the stage hands out.
        stage.Provide(new BundleCache(Path.Combine(device.DataFolder, "bundles"), transport));
        stage.Provide(new AudioMixer(stage.Background));
    }
}
