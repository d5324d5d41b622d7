/*
 * Reads the marked members of a target by reflection and adds one control to the container for
 * each that it can drive. Build walks the class and then its bases, clones a template from the
 * skin, and ties the clone to the target. Marked members of other shapes, such as methods with
 * parameters, are passed over silently.
 */
using System.Reflection;

namespace Starwhisker.UI;

/// <summary>Builds a debug menu from the marked members of an object: buttons for actions, toggles for flags.</summary>
public static class UIDebugFactory
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Build(object target, RectTransform container, UIDebugSkin skin)
    {
        foreach (var member in MembersOf(target.GetType()))
        {
            if (member.GetCustomAttribute<DebugMenuItemAttribute>(inherit: false) is not { } item)
                continue;

            var caption = string.IsNullOrWhiteSpace(item.Name) ? member.Name : item.Name;
            switch (member)
            {
                case MethodInfo method when method.GetParameters() is []:
                    // Without this flag, an exception from the method would arrive wrapped in a
                    // TargetInvocationException.
                    Add(skin.ButtonTemplate, caption).Button.OnClick.AddListener(
                        () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null));
                    break;
                case PropertyInfo { CanRead: true, CanWrite: true } property
                    when property.PropertyType == typeof(bool) && property.GetIndexParameters() is []:
                    AddToggle(caption, property.GetValue, property.SetValue);
                    break;
                case FieldInfo field when field.FieldType == typeof(bool):
                    AddToggle(caption, field.GetValue, field.SetValue);
                    break;
            }
        }

        T Add<T>(T template, string caption) where T : UIDebugControl
        {
            var control = template.Clone(container);
            control.Label = control.SceneObject.Name = caption;
            return control;
        }

        void AddToggle(string caption, Func<object, object?> read, Action<object, object> write)
        {
            var toggle = Add(skin.ToggleTemplate, caption).Toggle;
            // The flag is read once, before the listener is added, so that setting the toggle does
            // not write the value back. Later changes made elsewhere do not move the toggle.
            toggle.IsOn = read(target) is true;
            toggle.OnValueChanged.AddListener(isOn => write(target, isOn));
        }
    }

    /// <summary>
    /// Reflection on a derived type leaves out the private members of its bases, so each level is
    /// asked for its own.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersOf(Type? type) =>
        type is null ? [] : type.GetMembers(Declared).Concat(MembersOf(type.BaseType));
}
