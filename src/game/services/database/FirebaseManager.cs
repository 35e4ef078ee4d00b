namespace TesselGame;

/// <summary>The database's REST client: a chain of calls builds an address, and a routine requests it.</summary>
public sealed class FirebaseManager : TesselSingleton<FirebaseManager>
{
    public const int Success = 1;
    public const int Failure = 0;

    /// <summary>The database's base address, with no "/" at its end.</summary>
    public string FirebaseUrl = "";

    string _url = "";

    public FirebaseManager GetAllData(string table) => Begin(AddressOf(table));

    public FirebaseManager GetDataById(string table, string id) => Begin(AddressOf(table, id));

    public FirebaseManager OrderBy(string element) => Append("orderBy", Quoted(element));

    public FirebaseManager OrderByKey(string element) => Append("orderByKey", Quoted(element));

    public FirebaseManager OrderByChild(string element) => Append("orderByChild", Quoted(element));

    public FirebaseManager EqualTo(string element) => Append("equalTo", Quoted(element));

    /// <summary>Like <see cref="EqualTo(string)"/>, for a number, which the database tells apart from its text.</summary>
    public FirebaseManager EqualTo(int value) => Append("equalTo", Json.Write(value));

    public FirebaseManager LimitToFirst(int value) => Append("limitToFirst", Json.Write(value));

    public FirebaseManager LimitToLast(int value) => Append("limitToLast", Json.Write(value));

    /// <summary>Gets the address built so far, and answers a code with the body or the error text.</summary>
    public IEnumerator<Wait> Build(Action<int, string>? callback) => Build(TextOf, callback);

    /// <summary>
    /// Like <see cref="Build(Action{int, string})"/>, and reads the answer beside the frame loop, since one may be as long as
    /// <see cref="Http.MostBytes"/>: the callback gets only what was read. The reading must leave the game's state alone.
    /// </summary>
    public IEnumerator<Wait> Build<T>(Func<HttpAnswer, T> read, Action<int, T>? callback) =>
        Await(Http.Get(_url.Trim()), read, "GetCompleat complete!", callback);

    public void StartBuild(Action<int, string>? callback) => StartRoutine(Build(callback));

    public void StartBuild<T>(Func<HttpAnswer, T> read, Action<int, T>? callback) => StartRoutine(Build(read, callback));

    public IEnumerator<Wait> Save<T>(T record, string table, string id, Action<int>? callback) =>
        Await(Put(record, table, id), TextOf, "Upload complete!", (code, _) => callback?.Invoke(code));

    public void SaveData<T>(T record, string table, string id, Action<int>? callback) =>
        StartRoutine(Save(record, table, id, callback));

    /// <summary>Like <see cref="SaveData"/>, without waiting to hear how it went.</summary>
    public void SendData<T>(T record, string table, string id) => Put(record, table, id);

    Task<HttpAnswer> Put<T>(T record, string table, string id) => Http.Put(AddressOf(table, id), Json.Write(record));

    string AddressOf(params string[] path) => $"{FirebaseUrl}/{string.Join('/', path.Select(Uri.EscapeDataString))}.json";

    FirebaseManager Begin(string address)
    {
        _url = address;
        return this;
    }

    FirebaseManager Append(string parameter, string value) =>
        Begin($"{_url}{(_url.Contains('?') ? '&' : '?')}{parameter}={value}");

    static string Quoted(string element) => Uri.EscapeDataString(Json.Write(element));

    static string TextOf(HttpAnswer answer) => answer.Error ?? answer.Text;

    static IEnumerator<Wait> Await<T>(
        Task<HttpAnswer> request, Func<HttpAnswer, T> read, string successMessage, Action<int, T>? callback)
    {
        var reading = request.ContinueWith(done => (Answer: done.Result, Read: read(done.Result)), TaskScheduler.Default);
        yield return Wait.For(reading);
        var (answer, result) = reading.Result;
        Log.Info(answer.Error ?? successMessage);
        callback?.Invoke(answer.Ok ? Success : Failure, result);
    }
}
