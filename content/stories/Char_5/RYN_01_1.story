@music RYN
@scene Moor_Day
@sound WIND
@cast Ryn
Ryn neutral voice: {0}. You've dried out. And you're the only one not doing anything this morning.
  | {0}. 다 말랐군. 오늘 아침에 할 일 없는 사람은 너뿐이야.
Me: I was going to unpack. | 짐을 풀려고 했는데요.
Ryn neutral: Overrated. Take the spare pole. Walk that way until I look small.
  | 쓸데없는 짓이야. 존댓말도. 여분 폴대 들고, 내가 작아 보일 때까지 저쪽으로 걸어.
> I walk. She peers into a brass instrument and waves me left, left, right, still.
  | 나는 걷는다. 그녀는 놋쇠 기구를 들여다보며 손짓한다. 왼쪽, 왼쪽, 오른쪽, 정지.
> I stand for forty minutes. A lark goes up. It is, unexpectedly, the best morning I've had in a year.
  | 40분을 서 있었다. 종달새가 날아오른다. 뜻밖에도, 일 년 중 가장 좋은 아침이다.
Ryn surprised: You didn't talk. Tavi talks. Omra brings the pole a sandwich.
  | 말을 안 하네. 타비는 떠들어. 옴라는 폴대한테 샌드위치를 갖다주고.
Me: What are we making? | 우리 뭘 만드는 거야?
Ryn neutral: I'm making a map of the moor. When it's done, I go and make one of somewhere else. This is number twenty-three.
  | 내가 고원 지도를 만드는 거야. 끝나면 다른 데 가서 또 만들고. 이게 스물세 번째.
Ryn neutral: So there's no need to get to know me. I mention it to save you the trouble.
  | 그러니까 나랑 친해질 필요는 없어. 수고 덜라고 미리 말해 두는 거야.
Ryn smile: Same time tomorrow. Not in those shoes. | 내일 같은 시간. 그 신발은 말고.
