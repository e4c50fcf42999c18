namespace Quillmoor.Engine;

/// <summary>The services that every host gives its stage.</summary>
public static class HostServices
{
    public static void ProvideServices(this Stage stage, IDevice device, string resourceFolder)
    {
        stage.Provide(device);
        stage.Provide(new BuiltInResources(resourceFolder));
    }
}
