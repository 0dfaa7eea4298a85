namespace SunnyPlatter.Host.Services;

/// <summary>Opens a web address in the player's browser or store app.</summary>
public interface IAddressOpener
{
    void Open(string address);
}

/// <summary>Where nothing can be opened, the address is written to the log for whoever is watching.</summary>
public sealed class LoggedAddressOpener : IAddressOpener
{
    public void Open(string address) => Log.Info($"Open address: {address}");
}
