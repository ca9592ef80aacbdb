# What the game needs from the system beyond the .NET SDK, and how to get it. Sourced by ./play and ./test.
#
# On Debian and its kin whatever is missing is installed with apt (through sudo when not root), saying
# what; elsewhere the missing pieces are named and the script stops.

# Libraries for OpenGL in a window or offscreen, and the fonts the game draws its texts with.
PLAY_PACKAGES="libgl1-mesa-dri libgl1 libegl1 libglx-mesa0 libfontconfig1 fonts-mplus fonts-wqy-microhei"
# A virtual screen, a robot hand to click it, window inspection, and sound file tools.
TEST_PACKAGES="xvfb xdotool x11-utils sox"

need_dotnet() {
    if ! command -v dotnet >/dev/null 2>&1; then
        echo "The .NET 10 SDK is missing: install it from your system's packages or from Microsoft." >&2
        exit 1
    fi
}

# need_packages PACKAGE... : installs what is missing (Debian) or names it and stops (elsewhere).
need_packages() {
    if command -v dpkg-query >/dev/null 2>&1 && command -v apt-get >/dev/null 2>&1; then
        local missing=""
        for p in "$@"; do
            dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing="$missing $p"
        done
        [ -z "$missing" ] && return 0
        local sudo=""
        if [ "$(id -u)" != 0 ]; then
            if ! command -v sudo >/dev/null 2>&1; then
                echo "Missing packages:$missing (install them as root: apt-get install$missing)" >&2
                exit 1
            fi
            sudo="sudo"
        fi
        echo "Installing the missing packages:$missing" >&2
        $sudo apt-get update -qq >&2
        DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq $missing >&2
        return 0
    fi
    need_elsewhere "$@"
}

# Not Debian: look for the pieces themselves, since package names differ from system to system.
need_elsewhere() {
    local missing=""
    for p in "$@"; do
        case "$p" in
            libgl1) have_library libGL.so.1 || missing="$missing OpenGL(libGL)" ;;
            libegl1) have_library libEGL.so.1 || missing="$missing EGL(libEGL)" ;;
            libfontconfig1) have_library libfontconfig.so.1 || missing="$missing fontconfig" ;;
            xvfb) command -v Xvfb >/dev/null 2>&1 || missing="$missing Xvfb" ;;
            xdotool) command -v xdotool >/dev/null 2>&1 || missing="$missing xdotool" ;;
            x11-utils) command -v xwininfo >/dev/null 2>&1 || missing="$missing xwininfo(x11-utils)" ;;
            sox) command -v sox >/dev/null 2>&1 || missing="$missing sox" ;;
        esac
    done
    if [ -n "$missing" ]; then
        echo "Missing:$missing. Install them with your system's package manager." >&2
        exit 1
    fi
}

have_library() {
    case "$(uname -s)" in
        Linux) ldconfig -p 2>/dev/null | grep -q "$1" ;;
        *) return 0 ;; # macOS and Windows bring their own OpenGL and fonts.
    esac
}
