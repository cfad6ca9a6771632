namespace Dovik.Tools;

/// <summary>Something went wrong under the monkey. The message has the seed, the last actions and the cause.</summary>
public sealed class MonkeyFault(string message, Exception cause) : Exception(message, cause);
