namespace Lantern.Protocol.Common;

/// <summary>The start-up configuration. The first server counts; with an empty <c>ip</c> the address file names it.</summary>
public sealed class JosnConfigData
{
    public string version = "";
    public string build_mode = "";
    public string manifest_url = "";
    public string asserts_url = "";
    public string assetbundle_url = "";
    public IPData[] ip_data = [];
}
