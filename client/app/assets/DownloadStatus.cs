namespace Vantorel.Client;

/// <summary>How an operation of the catalogue ended. The default is a failure without a cause.</summary>
public readonly record struct DownloadStatus(bool IsSuccess, Exception? Ex)
{
    public static DownloadStatus Success() => new(true, null);

    public static DownloadStatus Failure(Exception? ex) => new(false, ex);
}

/// <summary>A <see cref="DownloadStatus"/> with the operation's result.</summary>
public readonly record struct DownloadStatus<T>(bool IsSuccess, T? Result, Exception? Ex)
{
    public static DownloadStatus<T> Success(T result) => new(true, result, null);

    public static DownloadStatus<T> Failure(Exception? ex) => new(false, default, ex);

    public static implicit operator DownloadStatus(DownloadStatus<T> status) => new(status.IsSuccess, status.Ex);
}
