# Functions that drive the real game in a window on a display of its own. Source this from the repository's root.
# Points are in pixels from the window's top left.

GAME=${GAME:-artifacts/bin/Starwhisker.Desktop/release/Starwhisker}

fail() {
  echo "window: $*" >&2
  cat "$SCRATCH/game.log" >&2 2>/dev/null || true
  exit 1
}

# wait_for WHAT COMMAND...: tries the command for up to two minutes, which a busy machine may need.
wait_for() {
  local what=$1 deadline=$((SECONDS + 120))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "gave up waiting for $what"
    sleep 0.1
  done
}

install_window_tools() {
  local packages=(xvfb xdotool openbox wmctrl imagemagick libgl1 libgl1-mesa-dri libglx-mesa0) sudo=
  dpkg -s "${packages[@]}" >/dev/null 2>&1 && return
  ((EUID == 0)) || sudo=sudo
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null
}

# Starts a display with a window manager, and an empty data folder. All of it goes when the shell exits.
start_display() {
  SCRATCH=$(mktemp -d)
  export XDG_DATA_HOME=$SCRATCH/data
  # The window opens on this display as on a player's first start, at the size that the clicks expect, whatever this
  # shell's environment asks of SDL or of the scale of windows, and though a desktop of another kind runs beside it.
  unset WAYLAND_DISPLAY GDK_SCALE $(compgen -e | grep '^SDL_')
  export SDL_VIDEO_DRIVER=x11
  trap stop_display EXIT

  Xvfb -displayfd 3 -noreset -screen 0 2200x1400x24 3>"$SCRATCH/display" 2>/dev/null &
  DISPLAY_PID=$!
  wait_for "the display" test -s "$SCRATCH/display"
  export DISPLAY=:$(<"$SCRATCH/display")
  openbox >/dev/null 2>&1 &
  wait_for "the window manager" has_window_manager
}

stop_display() {
  kill ${GAME_PID:-} "$DISPLAY_PID" 2>/dev/null || true
  rm -rf "$SCRATCH"
}

has_window_manager() { wmctrl -m >/dev/null 2>&1; }

has_window() {
  kill -0 "$GAME_PID" 2>/dev/null || fail "the game ended before its window opened"
  WINDOW=$(xdotool search --onlyvisible --name '^Starwhisker$' 2>/dev/null)
}

has_ended() { ! kill -0 "$GAME_PID" 2>/dev/null; }

# A blank or half-drawn window has a handful of colours; a painted one has thousands.
has_picture() { (($(import -silent -window "$WINDOW" -format %k info:) > 1000)); }

has_clean_log() { ! grep -qE '^\[(Warning|Error|Exception)\]|Unhandled exception' "$SCRATCH/game.log"; }

start_game() {
  "$GAME" 2>"$SCRATCH/game.log" &
  GAME_PID=$!
  wait_for "the window" has_window
  wait_for "a picture" has_picture
}

# Closes the window as a player would; the game must end with code 0 and have logged no problem.
close_game() {
  wmctrl -i -c "$WINDOW"
  wait_for "the game to end" has_ended
  wait "$GAME_PID" || fail "the game ended with code $?"
  GAME_PID=
  has_clean_log || fail "the game logged a problem"
}

click() { xdotool mousemove --window "$WINDOW" "$1" "$2" click 1; }

# drag X Y TO_X TO_Y
drag() {
  xdotool mousemove --window "$WINDOW" "$1" "$2" mousedown 1 sleep 0.05 \
    mousemove --window "$WINDOW" $((($1 + $3) / 2)) $((($2 + $4) / 2)) sleep 0.05 \
    mousemove --window "$WINDOW" "$3" "$4" sleep 0.05 mouseup 1
}

press() { xdotool key "$1"; }

resize() { xdotool windowsize --sync "$WINDOW" "$1" "$2"; }

screenshot() { import -silent -window "$WINDOW" "$1"; }
