namespace Quenbrook.Monetisation.Account;

/// <summary>Hears how signing in to the account service and reading the cloud save ended.</summary>
public interface IVessmoService
{
    void AuthSuccess();

    void AuthFailure();

    void RetrieveSuccess(string data);

    void RetrieveFailure();
}

/// <summary>Hears from the device's own sign-in.</summary>
public interface IASIProtocol
{
    void AuthSuccess(string authToken);

    void AuthFailure();

    void RefreshFailure();
}

/// <summary>Hears from <see cref="VessmoServiceAuth"/>.</summary>
public interface IVessmoAuth
{
    void AuthSuccess();

    void AuthFailure();
}

/// <summary>Hears from <see cref="VessmoServiceDataFetch"/>.</summary>
public interface IVessmoDataFetch
{
    /// <param name="data">The cloud save, or empty text when the account holds none.</param>
    void DataRetrieved(string data);
}
