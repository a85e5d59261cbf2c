namespace Shahar.Host.Scripting;

/// <summary>One script command with its arguments already read; applied before the frame it belongs to.</summary>
public interface IScriptCommand
{
    /// <summary>Does what the command says for the frame about to run.</summary>
    void Apply(ScriptContext context);
}
