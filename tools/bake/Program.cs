/*
 * Runs a bake or a preview as the arguments ask, and exits with 0 on success or 1 after a fault.
 */
using Tarnhollow.Bake;

try
{
    // Options that Preview.Parse refuses give null, so that arm does not match and the usage is
    // shown.
    return args switch
    {
        ["bake", var content, var output] => new ContentBake(content, output).Run() ? 0 : 1,
        ["preview", var picture, var output, .. var options] when Preview.Parse(options) is { } preview =>
            preview.Write(picture, output),
        _ => Fail("""
            usage: Tarnhollow.Bake bake CONTENT OUTPUT
                   Tarnhollow.Bake preview FILE.svg OUT.png [--guides] [--zoom N] [--only SPRITE,SPRITE]
            """),
    };
}
catch (PictureException fault)
{
    return Fail(fault.Message);
}
catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
{
    return Fail($"error: {fault.Message}");
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
