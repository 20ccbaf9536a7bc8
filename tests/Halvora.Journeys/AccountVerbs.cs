namespace Halvora.Journeys;

/// <summary>What a person does on the account pages.</summary>
public static class AccountVerbs
{
    public const string Email = "name@example.com";
    public const string Shopper = "aina@example.com";
    public const string ShopperPassword = "sample-shopper";

    extension(App app)
    {
        /// <summary>Taps the field with that placeholder on the page and types into it.</summary>
        public App Fill(string placeholder, string text, string within) => app.Tap(placeholder, within).Type(text);

        /// <summary>Presses the back key once the typing is over: the first press only ends the typing.</summary>
        public App BackAfterTyping() => app.Back().Back();

        public App SignIn(string email, string password) =>
            app.Fill(Email, email, within: "LoginPage")
                .Fill("Your password", password, within: "LoginPage")
                .Tap("Sign in", within: "LoginForm");

        /// <summary>Fills the sign-up form's first step, agrees to the terms and goes on to the second step.</summary>
        public App SignUpFirstStep(string email, string password = "123456") =>
            app.Fill(Email, email, within: "SignupPage")
                .Fill("At least 6 characters", password, within: "SignupPage")
                .Fill("The same again", password, within: "SignupPage")
                .Tap("Agree")
                .Tap("Continue");

        /// <summary>From the sign-in: "Forgot password?", the address, "Send the link", and back on the sign-in.</summary>
        public App AskForResetLink(string address) =>
            app.WaitForPage(MenuState.LoginPage)
                .Tap("Forgot password?")
                .WaitForPage(MenuState.ForgotPasswordPage)
                .Fill(Email, address, within: "ForgotPasswordPage")
                .Tap("Send the link")
                .WaitForPage(MenuState.LoginPage);

        /// <summary>The mails that the local backend has written, oldest first.</summary>
        public List<string> Mails() =>
            Directory.Exists(MailFolder(app))
                ? [.. Directory.GetFiles(MailFolder(app), "*.eml").Order().Select(File.ReadAllText)]
                : [];

        /// <summary>The link in the newest mail.</summary>
        public string LinkInLastMail() =>
            System.Text.RegularExpressions.Regex.Match(app.Mails()[^1], @"halvora://\S+").Value;
    }

    private static string MailFolder(App app) => Path.Combine(app.DataFolder, "backend", "mail");
}
