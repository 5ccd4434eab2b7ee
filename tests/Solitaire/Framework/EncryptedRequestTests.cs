/*
 * Checks the request encryption against a second implementation, the openssl program, and then the
 * web requests that use it. Fixed ciphertexts pin known results, live openssl runs compare both
 * directions, and a round trip covers long texts and another key. The request tests go through
 * Exchange, which holds the server's reply back while frames run, then answers and calls Finish to
 * wait for the end and step the frames that deliver the callback. The key comes from the settings
 * of the TestApp that each test creates first.
 */
using System.Text;
using Process = System.Diagnostics.Process;
using ProcessStartInfo = System.Diagnostics.ProcessStartInfo;

namespace Tests.FrameworkTests;

public sealed class EncryptedRequestTests
{
    // From: printf PADDED | openssl enc -aes-128-cbc -nopad -K KEY -iv KEY -base64, with the shipped key in hex.
    [Theory]
    [InlineData("a=1&b=2", "kKf0bkZDPbdw0B6lETEulQ==")]
    [InlineData("0123456789abcdef", "cRYZENsmniD+KutAJaK+r8wSIYPZxG3RD/LwSj5ZtkJ=")]
    [InlineData("Grüße", "LMtXQBf7PIXiOj/6JkjssL9FCIDULadjU8mlp7aAiFs=")]
    public void TheCipherAgreesWithOpenSsl(string text, string encrypted)
    {
        using var host = new TestApp();

        // Sixteen characters fill a block exactly, so the padding adds a whole block more and the
        // ciphertext has 32 bytes.
        Assert.Equal(encrypted, Encryptor.Encrypt(text));
        Assert.Equal(text, Encryptor.Decrypt(encrypted));
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("protocolVer=2.1&appId=TriPeaks&country=US")]
    [InlineData("")]
    [InlineData("환영합니다 · Grüße")]
    public void OpenSslReadsWhatTheCipherWritesAndWritesWhatItReads(string text)
    {
        using var host = new TestApp();
        // openssl wants the key in hex. The same bytes serve as key and as initialization vector.
        var key = Convert.ToHexString(Encoding.ASCII.GetBytes(GameSettings.Current.EncryptionKey));

        var decrypted = OpenSsl(Encryptor.Encrypt(text), "-d", "-K", key, "-iv", key);
        // The zeros that fill the last block come after the padding, so they must go first:
        // unpadding reads the count from the last character.
        Assert.Equal(text, Encryptor.PKCS7_UnPad(decrypted.TrimEnd('\0')));

        var padded = Encoding.UTF8.GetBytes(Encryptor.PKCS7_Pad(text));
        // Padding counts characters, while the cipher needs whole blocks of 16 bytes. "Grüße" has
        // 5 characters and gets 11 more, which makes 18 bytes in UTF-8, so 14 zeros follow to
        // reach 32.
        var zeros = new string('\0', (16 - (padded.Length % 16)) % 16);
        var encrypted = OpenSsl(Encoding.UTF8.GetString(padded) + zeros, "-e", "-K", key, "-iv", key).Trim();
        Assert.Equal(Encryptor.Encrypt(text), encrypted);
        Assert.Equal(text, Encryptor.Decrypt(encrypted));
    }

    [Theory]
    [InlineData('x', 0)]
    [InlineData('x', 1023)]
    [InlineData('한', 2048)]
    public void TextsOfAnyLengthComeBackWholeUnderTheKeyOfTheSettings(char letter, int length)
    {
        const string Key = "another 16 chars";
        using var host = new TestApp(new Machine { Settings = settings => settings with { EncryptionKey = Key } });
        var (text, key) = (new string(letter, length), Encoding.ASCII.GetBytes(Key));

        // Encrypt is given no key, so decrypting with the explicit one works only if Encrypt took
        // it from the settings. AES-128 needs exactly 16 bytes, which Key has in ASCII.
        Assert.Equal(text, Encryptor.Decrypt(Encryptor.Encrypt(text), key, key));
    }

    [Fact]
    public void ParametersBecomeOneEscapedValue()
    {
        using var host = new TestApp();

        // The pairs are joined to "a=1&b=2" and encrypted to the first ciphertext above; its two
        // "=" are then escaped as %3D.
        Assert.Equal("kKf0bkZDPbdw0B6lETEulQ%3D%3D", WebQarix.GetParametar([new("a", "1"), new("b", "2")]));
    }

    /// <summary>
    /// The failures are a bad status, text that is not Base64, 16 Base64 characters that make 12
    /// bytes and so no whole block, and an empty body. Each still calls back once, with an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(200, "kKf0bkZDPbdw0B6lETEulQ==", "a=1&b=2", "QarixRequest.decrypted : 7")]
    [InlineData(500, "kKf0bkZDPbdw0B6lETEulQ==", "", "QarixRequest failed")]
    [InlineData(200, "<p>no Base64</p>", "", "QarixRequest.decrypt Fail")]
    [InlineData(200, "aGFsZiBhIGJsb2Nr", "", "QarixRequest.decrypt Fail")]
    [InlineData(200, "", "", "QarixRequest.decrypt Fail")]
    public void AReplyIsDecryptedOrComesBackEmptyAndIsNeverLogged(int status, string body, string expected, string logged)
    {
        using var host = new TestApp();
        Debugger.EnableLocalLog = true;

        Assert.Equal([expected], Exchange(host, QarixRequest.GET, status, body));
        Assert.Single(host.Log, entry => entry.Message.StartsWith(logged, StringComparison.Ordinal));
        // The log may tell the length, 7 for "a=1&b=2", but neither the plain text nor the body.
        // An empty body is exempt because every string contains it.
        Assert.DoesNotContain(host.Log, entry => entry.Message.Contains("a=1") || (body != "" && entry.Message.Contains(body)));
    }

    [Fact]
    public void APlainRequestHandsOverTheBodyAndAnUnusableAddressNothing()
    {
        using var host = new TestApp();
        Assert.Equal(["as it came"], Exchange(host, QarixRequest.GET_Plain, 200, "as it came"));

        var replies = new List<string>();
        // Even an unusable address yields a request that finishes, and its callback gets one empty
        // text.
        Finish(host, QarixRequest.GET("no address", replies.Add)!);

        Assert.Equal([""], replies);
    }

    private static List<string> Exchange(TestApp host, Func<string, Action<string>, TextRequest?> get, int status, string body)
    {
        using var server = new LoopbackServer();
        var replies = new List<string>();
        var request = get(server.Address, replies.Add)!;
        server.Receive();

        // Frames go on while the server takes its time.
        host.Step(3);
        Assert.Empty(replies);
        server.Reply(body, status);
        Finish(host, request);
        return replies;
    }

    /// <summary>Runs the text through the openssl program, which reads and writes the ciphertext in Base64.</summary>
    private static string OpenSsl(string input, params string[] arguments)
    {
        // With -nopad openssl leaves the padding to the caller, so the tests see and supply it
        // themselves; -A keeps the Base64 on one line. The encodings write no byte order mark,
        // which would be encrypted along with the text.
        var start = new ProcessStartInfo("openssl", ["enc", "-aes-128-cbc", "-nopad", "-base64", "-A", .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = new UTF8Encoding(false),
        };
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Skip ends the test by throwing. The throw below it satisfies the compiler, which
            // wants process assigned on every path that goes on.
            Assert.Skip("This machine has no openssl program.");
            throw;
        }

        using (process)
        {
            process.StandardInput.Write(input);
            // openssl reads until its input ends; left open, it would keep waiting and ReadToEnd
            // would not return.
            process.StandardInput.Close();
            var output = process.StandardOutput.ReadToEnd();
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            Assert.True(process.ExitCode == 0, errors);
            return output;
        }
    }

    private static void Finish(TestApp host, TextRequest request)
    {
        // No frames run during this wait, so the request has to finish without them; the steps
        // afterwards let the callback run.
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(30)));
        host.Step(3);
    }
}
