namespace Pelanware.StandIn.Web;

/// <summary>
/// Marks a static method that answers a path: <c>static Answer Name(WebCall call)</c>. It takes GET, HEAD and POST alike, and
/// runs on the service's loop.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class WebRouteAttribute(string pattern) : Attribute
{
    public string Pattern => pattern;
}
