namespace Game.Services;

// Records of the account service; the game declares them but never sends or receives them.

public sealed class Token
{
    public string token = "";
}

public sealed class Code
{
    public string code = "";
}

public sealed class EmailPassword
{
    public string email = "";
    public string password = "";
}

public sealed class ApiError
{
    public bool unexpected;
    public string code = "";
    public string head = "";
    public string content = "";
}

public sealed class ApiStatus
{
    public string status = "";
    public string message = "";
}

public sealed class TokenContainer<T>
{
    public string token = "";
    public T? result;
    public ApiError? error;
}
