@music GENERAL_ALT
@scene Lab_Day
@cast Tavi
Tavi neutral voice: Right, class. This is Doris. She's forty years old and she hates music.
  | 자, 여러분. 얘는 도리스야. 마흔 살이고 음악을 싫어해.
@cast Ryn
Ryn neutral voice: Where's the manual? | 설명서는?
@cast Tavi
Tavi wink: You're looking at it. If she coughs, fuel. If she whines, belt. If she goes quiet, hit her here and say something nice.
  | 지금 보고 있잖아. 기침하면 연료, 낑낑대면 벨트. 조용해지면 여기를 치고 칭찬을 해 줘.
@cast Tavi
> By evening all of us can start Doris. Tavi grows quieter with each success.
  | 저녁 무렵에는 모두가 도리스의 시동을 걸 수 있게 되었다. 한 명씩 성공할 때마다 타비는 말수가 줄었다.
Tavi sad: That's it, then. That's everything I know. Took one afternoon.
  | 이게 끝이야. 내가 아는 거 전부. 반나절이면 되는 거였네.
@choice
* give 10: Promise to guard Doris so she can play | 도리스는 맡을 테니 마음껏 연주하라고 한다
  Tavi shy: You'd miss the festival for me? Take the good ear muffs. Leave one ear out for my bit.
    | 나 때문에 축제를 놓치겠다고? 좋은 귀마개 가져가. 내 차례엔 한쪽만 빼고.
* take 10: Ask for another lesson, just for the company | 같이 있고 싶으니 한 번 더 가르쳐 달라고 한다
  Tavi laugh: You got it right first time, you fraud. Go on, then. This is Doris...
    | 한 번에 성공했으면서, 사기꾼. 좋아, 그럼. 얘는 도리스야...
@end
> Nobody needs her for anything now. Nobody goes home, either. Omra has brought sandwiches.
  | 이제 그녀가 꼭 필요한 일은 없다. 그런데 아무도 돌아가지 않는다. 옴라는 샌드위치까지 싸 왔다.
Tavi surprised question: Class is over, you know. You can all go. Why's nobody going?
  | 수업 끝났어. 다들 가도 돼. 왜 아무도 안 가?
