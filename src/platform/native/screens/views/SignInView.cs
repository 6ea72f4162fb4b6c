/*
 * Shows one form that serves for both signing in and registering, with two tabs to switch between
 * them. A tab's click runs Choose, which sets registering and adapts the repeat row, the button
 * and the hint; Enter in the fields moves the focus onward and finally calls Submit. Submit reads
 * registering to decide what to check and which request to send.
 */
namespace QuilloNative;

/// <summary>The form for signing in or creating an account.</summary>
internal sealed class SignInView(QuilloClient client)
{
    private const float FieldWidth = 280;

    private readonly StatusLine status = new(Text("SignIn.Hint"));
    private readonly TextField name = Field(out _);
    private readonly TextField password = Password(out _);
    private readonly TextField repeat = Password(out _);
    private bool registering;

    public Widget[] Build()
    {
        var tabs = new ToggleGroup();
        var repeatRow = Entry("Register.Repeat", repeat, Limits.MaxPasswordLength).Hidden();
        var submit = Gold("SignIn.Submit", Submit).Bound(button => button.Interactable = !status.Busy);

        void Choose(bool register)
        {
            registering = repeatRow.Visible = register;
            // The owner's name doubles as the text key of the label, so it must be set before the
            // next line reads it.
            submit.Owner.Name = register ? "Register.Submit" : "SignIn.Submit";
            submit.Label.Text = Text(submit.Owner.Name);
            status.Hint(Text(register ? "Register.Hint" : "SignIn.Hint"));
            name.Focus();
        }

        Toggle Tab(string key, bool register) =>
            Choice(Text(key), out _, _ => { }, tabs).Named(key).Grow().With(tab =>
            {
                // Selects the sign-in tab at first, in step with registering being false and the
                // repeat row hidden.
                tab.SetSilently(!register);
                tab.Clicked += () => Choose(register);
            });

        status.Follow(name, password, repeat);
        name.Submitted += _ => password.Focus();
        password.Submitted += _ =>
        {
            if (registering)
                repeat.Focus();
            else
                Submit();
        };
        repeat.Submitted += _ => Submit();

        Widget[] form =
        [
            Row(Tab("SignIn.Tab", register: false), Tab("Register.Tab", register: true)).Pad(0, Theme.Gap / 2),
            Entry("SignIn.Name", name, Limits.MaxNameUnits),
            Entry("SignIn.Password", password, Limits.MaxPasswordLength),
            repeatRow,
            status.Widget,
            Actions(CloseButton(client), submit),
        ];
        name.Focus();
        return form;
    }

    private static Widget Entry(string key, TextField field, int maxLength) =>
        Row(Text(key), field.Width(FieldWidth).With(f => f.MaxLength = maxLength)).Named(key);

    private void Submit()
    {
        // Disabling the button does not cover Enter in a password field, which calls Submit
        // directly.
        if (status.Busy)
            return;

        // Only the name is trimmed; a password is sent as typed, spaces included. The repeated one
        // is compared only while registering, so text left in its hidden row cannot block a
        // sign-in.
        string userName = name.Text.Trim();
        if (userName.Length == 0)
            status.Complain(Text("Error.EmptyValue"));
        else if (registering && password.Text != repeat.Text)
            status.Complain(Text("Register.Mismatch"));
        else
            status.Await(registering ? client.Register(userName, password.Text) : client.SignIn(userName, password.Text));
    }
}
