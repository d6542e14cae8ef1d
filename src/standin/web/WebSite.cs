/*
 * Finds the web routes by reflection when the feature is installed and maps each with the host's
 * web server, so a marked static method of this assembly is served without being listed anywhere.
 * Each request is wrapped in a new WebCall with the host, and the Answer of the route goes back as
 * the result. The properties read their values from the host on each use.
 */
using System.Net;
using System.Reflection;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Pelanware.StandIn.Web;

/// <summary>Maps every <see cref="WebRouteAttribute"/>, and holds what those routes share.</summary>
public sealed partial class WebSite : Feature
{
    static readonly string[] Methods = [HttpMethods.Get, HttpMethods.Head, HttpMethods.Post];

    public AccountStore Store => Get<AccountStore>();
    public string Address => Web.Address;
    public IPEndPoint Lobby => new(IPAddress.Loopback, Host.Lobby.Port);
    public BundleShelf Bundles { get; } = new();

    /// <summary>The address of the bundle "common", "main", or "Game" and a game code.</summary>
    public string BundleAddress(string id) => $"{Address}/bundles/{id}.zip";

    protected override void Install()
    {
        foreach (var (pattern, route) in Routes())
            Web.Routes.MapMethods(pattern, Methods, IResult (HttpRequest request) => route(new WebCall(Host, request)));
    }

    /// <summary>
    /// CreateDelegate throws for a marked method that does not take a WebCall and return an Answer,
    /// so a wrong signature stops the installation. Instance methods are not searched.
    /// </summary>
    static IEnumerable<(string Pattern, Func<WebCall, Answer> Route)> Routes() =>
        from type in typeof(WebSite).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<WebRouteAttribute>()
        select (mark.Pattern, method.CreateDelegate<Func<WebCall, Answer>>());
}
