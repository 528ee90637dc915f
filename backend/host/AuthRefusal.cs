namespace Vantorel.Backend.Core;

/// <summary>The grounds on which a server turns a login down.</summary>
public enum AuthRefusalReason { UpdateRequired, Banned }

/// <summary>Why a login failed, with the server's own words for a ban.</summary>
public readonly record struct AuthRefusal(AuthRefusalReason Reason, string? BanReason = null);
