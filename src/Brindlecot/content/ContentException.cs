namespace Brindlecot.Content;

/// <summary>A settings resource that is missing or has a bad field; the message names the resource and the field.</summary>
public sealed class ContentException(string message) : Exception(message);
