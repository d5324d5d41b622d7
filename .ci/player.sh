# Functions that play the real game at 1280x800, going by what its window shows and its profile holds.
# Source this from the repository's root.

source .ci/window.sh

MAP_PLAY="1200 726"
# The first map looks at the current level, which is the first for a new player and the second once it is won.
MAP_FIRST_LEVEL="408 420"
MAP_FIRST_LEVEL_WON="303 420"
LEVEL_INFO_PLAY="540 694"
TUTORIAL_OKAY="838 730"

profile_file() { echo "$XDG_DATA_HOME/Starwhisker/preferences.json"; }

# stored KEY DEFAULT [FILE]: a number of the player's profile.
stored() {
  local value
  value=$(sed -n "s|^ *\"UserController/$1\": \(-\?[0-9]*\),\?$|\1|p" "${3:-$(profile_file)}")
  echo "${value:-$2}"
}

is_stored() { [[ $(stored "$1" none) == "$2" ]]; }

# shows CONDITION: an ImageMagick expression about the window, in which p{X,Y}.r runs from 0 to 1.
shows() { [[ $(import -silent -window "$WINDOW" -format "%[fx:$1]" info:) == 1 ]]; }

gold_at() { echo "p{$1,$2}.r > 0.85 && p{$1,$2}.g > 0.65"; }

# Whether a green button is there, and not dimmed by a window above it.
has_button() { shows "p{$1,$2}.g > max(0.6, max(p{$1,$2}.r * 1.3, p{$1,$2}.b * 2))"; }

not() { ! "$@"; }

# repeat_until WHAT ACTION CONDITION: a window that is opening or a board that is busy ignores the player, who tries again.
repeat_until() { wait_for "$1" holds_after "$2" "$3"; }

holds_after() {
  $2 && return
  $1
  sleep 0.3
  $2
}

wait_for_map() { wait_for "the map" has_button $MAP_PLAY; }

# open_window X Y: clicks there on the map.
open_window() {
  wait_for_map
  repeat_until "a window to dim the map" "click $1 $2" "not has_button $MAP_PLAY"
}

# open_level_info [X Y]: the first level's window, from where the map shows it.
open_level_info() {
  open_window ${1:-$MAP_FIRST_LEVEL}
  wait_for "the level's window" has_button $LEVEL_INFO_PLAY
}

has_tutorial_message() { shows "$(gold_at 960 690) && $(gold_at 310 690)"; }

enter_level() {
  repeat_until "the level to open" "click $LEVEL_INFO_PLAY" "not has_button $LEVEL_INFO_PLAY"
  wait_for "the tutorial" has_tutorial_message
}

# tile X,Y: the middle of a tile of the first level.
tile() { echo $((352 + 96 * ${1%,*})) $((160 + 96 * ${1#*,})); }

make_tutorial_swap() { repeat_until "the tutorial's swap" "drag $(tile 3,2) $(tile 3,3)" "has_button $TUTORIAL_OKAY"; }

has_marker() {
  shows "$(gold_at $(($1 - 48)) $(($2 - 30))) && $(gold_at $(($1 + 30)) $(($2 - 48))) &&
         $(gold_at $(($1 + 48)) $(($2 + 30))) && $(gold_at $(($1 - 30)) $(($2 + 48)))"
}

# Looks twice, as a flash may pass for the marker.
is_selected() { has_marker "$@" && sleep 0.2 && has_marker "$@"; }

# A second click would take the marker off again; with one on a far tile before it, this can be repeated safely.
select_tile() {
  has_button $TUTORIAL_OKAY && click $TUTORIAL_OKAY && return
  click $(tile 3,$(((${1#*,} + 3) % 6)))
  click $(tile "$1")
}

# make_swap X,Y-X,Y: only a board at rest lets a tile be selected, so the click on the other tile is sure to count.
make_swap() {
  local from=${1%-*} to=${1#*-}
  repeat_until "the first tile of $1 to be selected" "select_tile $from" "is_selected $(tile "$from")"
  click $(tile "$to")
  wait_for "the swap $1" not has_marker $(tile "$from")
}
